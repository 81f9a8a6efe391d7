using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Building;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>What the building tours share.</summary>
public abstract class BuilderTour : Tour
{
    protected static Placement Site => Placement.Instance;

    protected static int BlockCount => Site.sessionModel.Values.Sum(group => group.transforms.Count);

    protected static List<VoxelObject> BuiltModels =>
        Stage.FindAll<VoxelObject>().FindAll(model => model.customFragment is not null);

    protected static int BuiltVoxels => BuiltModels.Sum(model => model.GetVoxelCount());

    /// <summary>Works a control as the player's hands do at the moment: by its key, or with a finger.</summary>
    protected void Use(string control, Key key)
    {
        if (Player.UsesTouch)
        {
            Player.Tap(control);
        }
        else
        {
            Player.Press(key);
        }
    }
}
