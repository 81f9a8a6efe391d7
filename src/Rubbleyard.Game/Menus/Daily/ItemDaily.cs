namespace Rubbleyard.Game.Menus.Daily;

/// <summary>One day's card on the reward strip.</summary>
public sealed class ItemDaily : Component
{
    public required SceneObject claimImage;

    /// <summary>Marks the day as claimed.</summary>
    public void Create() => claimImage.SetActive(true);
}
