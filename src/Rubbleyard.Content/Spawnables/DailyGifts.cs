/*
 * Lists the reward entries separately from the starting catalogue. Each goes through Gift, which
 * builds it with Entry.Of and then sets its category and colour.
 */
using Rubbleyard.Content.Templates.Gifts;
using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Spawnables;

/// <summary>The entries that the daily reward adds to the catalogue, day by day.</summary>
public static class DailyGifts
{
    /// <summary>
    /// Catalogue does not stamp these entries, so each has to name its own tab. Neighbouring gifts
    /// go to different tabs.
    /// </summary>
    public static IReadOnlyList<SpawnObject> Entries { get; } =
    [
        Gift("Carrot blaster", GiftTemplates.CarrotBlaster, Categories.Ranged, IconView.Profile),
        Gift("Piñata", GiftTemplates.Pinata, Categories.Props, new IconView(240, 15)),
        Gift("Pineapple", GiftTemplates.Pineapple, Categories.Exposive, IconView.Corner),
        Gift("Teddy bear", GiftTemplates.TeddyBear, Categories.Props, IconView.Portrait),
        Gift("Birthday cake", GiftTemplates.BirthdayCake, Categories.Exposive, IconView.Corner),
        Gift("Snowman", GiftTemplates.Snowman, Categories.Props, IconView.Portrait),
        Gift("Shark launcher", GiftTemplates.SharkLauncher, Categories.Ranged, new IconView(240, 10, -18)),
    ];

    /// <summary>
    /// Gives all gifts the same pink, so a colour set for one gift has to be applied to the result
    /// of this call.
    /// </summary>
    private static SpawnObject Gift(string title, Template template, Categories tab, IconView view) =>
        Entry.Of(title, template, view) with { categories = tab, shapeColor = ShapeColor.pink };
}
