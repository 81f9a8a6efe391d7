using Rubbleyard.Content.Templates.Blocks;
using Rubbleyard.Game.Building;
using Rubbleyard.Game.Sandbox.Touches;

namespace Rubbleyard.Tests.Game.Building;

/// <summary>Building mode in a scene that has no camera, as between the scenes of a load.</summary>
public sealed class ViewlessBuildingTests : EngineTest
{
    [Fact]
    public void ATapWithoutACameraPlacesNothingAndFailsInNoWay()
    {
        var managers = new SceneObject("Managers");
        managers.Add<TouchEventManager>();
        managers.AddBuildingMode();
        Host.Step();
        Placement.Instance.ActiveBuilding();
        TouchEventManager.Instance.ForceSingleClick(new Vector2(100, 100));
        Host.Step();
        Assert.Empty(Placement.Instance.sessionModel);
    }
}
