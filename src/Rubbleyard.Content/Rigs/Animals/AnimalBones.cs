namespace Rubbleyard.Content.Rigs.Animals;

/// <summary>The names of an animal's bones. A rig has those that its animal needs.</summary>
internal static class AnimalBones
{
    public const string Rump = "Rump";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string Tail = "Tail";
    public const string LeftFore = "LeftFore";
    public const string RightFore = "RightFore";
    public const string LeftHind = "LeftHind";
    public const string RightHind = "RightHind";
    public const string LeftWing = "LeftWing";
    public const string RightWing = "RightWing";
}
