/*
 * Builds the hidden catalogue panel: ten category tabs in two rows, a scrolling grid for the
 * entries, and the Clear and close buttons. Add puts a SpawnPanelDirect on the card and fills its
 * fields with these parts, the catalogue's entries and the template for an entry button. A tab
 * calls back into that component with its index, and the component's TabOpened event sends the
 * grid back to the top. Hud.Build stores the result in the spawner, where the tutorial finds it
 * too.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Content.Spawnables;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Content.Screens.Sandbox;

/// <summary>The catalogue's panel. It keeps to the left, so that the ground ahead stays free to be tapped.</summary>
public static class SpawnPanel
{
    private const float Width = 480;

    /// <summary>
    /// The position is the meaning: AddTab casts the index to Categories and passes it to
    /// selectCategories. Moving a row here without the enum would put a word and icon on another
    /// category.
    /// </summary>
    private static readonly (string Word, Sprite Icon)[] Tabs =
    [
        ("People", CategoryIcons.Person),
        ("Melee", CategoryIcons.Hammer),
        ("Guns", CategoryIcons.Gun),
        ("Bombs", CategoryIcons.Bomb),
        ("Animals", CategoryIcons.Paw),
        ("Vehicles", CategoryIcons.Car),
        ("Props", CategoryIcons.Crate),
        ("Monsters", CategoryIcons.Monster),
        ("Turrets", CategoryIcons.Turret),
        ("Titans", CategoryIcons.Titan),
    ];

    private static readonly Template EntryButton = new("Entry", root =>
    {
        root.AsWidget();
        root.Add(new Picture { Sprite = Skins.Block(Color.White) });
        var entry = root.Add<Button>().AsSelectable<UIObjectSpawnSelectedButton>(Skins.Block(Theme.Yellow));
        entry.card = entry.AddPicture("Card", Skins.Rounded(10), Color.White).Inset(8, 9, 8, 33);
        // The veil covers the card with 55 per cent white but for a rim 3 wide, so a colour given
        // to the card is pale inside and full at the rim.
        entry.card.AddPicture("Veil", Skins.Rounded(8), Color.White.WithAlpha(0.55f)).Inset(3);
        // Icon and title are empty places in the template, to be filled for each entry.
        entry.iconObject = entry.AddIcon(null).Inset(8, 8, 8, 31);
        entry.title = entry.AddText("", 14).Across(Anchor.Bottom, 11, 20, 7);
        Picture padlock = entry.AddPicture("Locked", Skins.Round(Theme.Orange)).At(Anchor.TopRight, 1, 1, 32);
        padlock.AddIcon(Icons.Lock).Inset(7);
        entry.rewardChoiseMark = padlock.Object;
    });

    public static SpawnPanelDirect Add(Widget parent)
    {
        Picture card = parent.AddPanel("SpawnPanel").Hidden().At(Anchor.TopLeft, 10, -12, Width, 696).FreeingPointer();
        // The spread copies the entries into a collection of the panel's own.
        var panel = card.Object.Add(new SpawnPanelDirect
        {
            totalObjects = [.. Catalogue.Entries],
            spawnObjectButtonPrefab = EntryButton,
        });
        for (int index = 0; index < Tabs.Length; index++)
        {
            panel.categoriesButtons.Add(AddTab(panel, index));
        }

        // The scroll view is 480 - 18 - 14 = 448 wide. Four cells, three gaps and the padding take
        // 416 + 15 + 8 = 439, so a row holds four.
        var grid = new GridLayout { CellSize = new Vector2(104, 106), Spacing = 5, Padding = 4 };
        ScrollView entries = card.AddScrollView("Entries", grid).Inset(18, 162, 14, 72);
        panel.spawnTransform = entries.Content!.Transform;
        // Without this a newly opened tab would keep the scroll offset of the one before.
        panel.TabOpened += _ => entries.Offset = 0;

        card.AddParagraph("Pick one, then click the world.", 19, Anchor.Left).At(Anchor.BottomLeft, 26, 22, 290, 44);
        panel.clearCurrentSelectedButton = card.AddTextButton("Clear", Theme.Slate, Icons.Trash, 20)
            .At(Anchor.BottomRight, -22, 20, 126, 48)
            .AsSelectable<UISelectedButtton>(Skins.Block(Theme.Slate));
        Button close = card.AddCloseButton().At(Anchor.TopRight, 44, -4, 56);
        // Q also opens the catalogue from the HUD. This button is added later, so it gets the key
        // first while the panel is open, and Q closes it again.
        close.Bind(Key.Escape, Key.Q);
        panel.closeButton = close.As<ButtonClick>();
        return panel;
    }

    private static UISelectedButtton AddTab(SpawnPanelDirect panel, int index)
    {
        // Five tabs to a row. Index 7 gives column 2 and row 1, so x = 22 + 176 = 198 and y = -18
        // - 70 = -88. The fifth tab ends at 458, which leaves 22 on the right as on the left, so a
        // change of Width or tab size must keep these in step.
        Button tab = panel.AddButton($"{(Categories)index}Tab", Skins.Block(Theme.Slate))
            .At(Anchor.TopLeft, 22 + index % 5 * 88, -18 - index / 5 * 70, 84, 66);
        tab.AddIcon(Tabs[index].Icon).At(Anchor.Top, 0, -8, 30);
        tab.AddCaption(Tabs[index].Word, 15).Across(Anchor.Bottom, 9, 20, 5);
        // The lambda captures this method's own parameter, so each tab keeps its index. Written
        // inside the for loop, it would share the loop variable, and each tab would pass 10.
        return tab.AsSelectable<UISelectedButtton>(Skins.Block(Theme.Orange), () => panel.selectCategories(index));
    }
}
