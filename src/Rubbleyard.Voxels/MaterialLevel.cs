namespace Rubbleyard.Voxels;

/// <summary>The hardness of a material and the class of an attack: an attack breaks what is no harder than itself.</summary>
public enum MaterialLevel
{
    plant,
    human,
    tree,
    plaster,
    brick,
    metal,
    extrame,
    none,
}
