/*
 * Fills a panel with the buttons of one category and keeps the player's choice in
 * SpawnObjectManager.currentSelectedObject, which the manager reads when it spawns. Each showing
 * starts in OnEnable with no choice and the first tab, for which selectCategories rebuilds
 * spawnedItemObjects from totalObjects. After a spawn the panel hides, but the choice remains
 * until the panel is shown again or something clears it. The subscriptions last from OnCreate to
 * OnDestroy, so they also work while the panel is hidden.
 */
using Rubbleyard.Game.Analytics;
using Rubbleyard.Game.Core.Events;
using Rubbleyard.Game.Menus.Buttons;

namespace Rubbleyard.Game.Sandbox.Spawning;

/// <summary>The panel in which the player chooses what a tap spawns: a tab for each category, a button for each entry.</summary>
public sealed class SpawnPanelDirect : Component
{
    public List<UISelectedButtton> categoriesButtons = [];
    public List<SpawnObject> totalObjects = [];
    public Transform spawnTransform = null!;
    public ButtonClick closeButton = null!;
    public UISelectedButtton clearCurrentSelectedButton = null!;
    public Template spawnObjectButtonPrefab = null!;

    private WorldActions? worldActions;

    public event Action<Categories>? TabOpened;

    /// <summary>The buttons of the open tab, in the order of the catalogue.</summary>
    public List<UISelectedButtton> spawnedItemObjects { get; } = [];

    /// <summary>
    /// The index is cast to both Categories and Category, so the two enums must keep the same
    /// order. Index 4 filters on Animals and reports "Animal"; index 9, Titan, has no Category
    /// member and reports "9".
    /// </summary>
    public void selectCategories(int index)
    {
        UISelectedButtton.SelectOnly(categoriesButtons, index);
        SpawnObject(totalObjects.FindAll(entry => entry.categories == (Categories)index));
        TabOpened?.Invoke((Categories)index);
        GoogleFirebase.instance.TrackingClickButton("TrackingCategory", "Category", ((Category)index).ToString());
    }

    public void SelectObject(SpawnObject selectedObject)
    {
        ShowChoice(true);
        SpawnObjectManager.Instance.currentSelectedObject = selectedObject;
    }

    /// <summary>
    /// Counts within the open tab, from 0; an index outside the list throws.
    /// </summary>
    public void SelectItemInList(int index) => spawnedItemObjects[index].ButtonClicked();

    public void SpawnObject(List<SpawnObject> spawnObjectList)
    {
        foreach (UISelectedButtton old in spawnedItemObjects)
        {
            old.Object.Destroy();
        }

        // Emptied as well, so that ShowChoice does not reach destroyed buttons.
        spawnedItemObjects.Clear();
        foreach (SpawnObject entry in spawnObjectList)
        {
            if (spawnObjectButtonPrefab.Create(spawnTransform).Get<UISelectedButtton>() is { } button)
            {
                spawnedItemObjects.Add(button);
                button.SetupButton(null, entry, this);
            }
        }
    }

    protected override void OnCreate()
    {
        closeButton.SetupButton(Close);
        clearCurrentSelectedButton.SetupButton(ClearChoice);
        EventDispatcher<SpawnObject>.AddListener(ConstanceKeyword.OBJECT_SPAWNED, OnSpawned);
        worldActions = new WorldActions(_ => ClearChoice());
    }

    protected override void OnEnable()
    {
        ClearChoice();
        selectCategories(0);
    }

    protected override void OnDestroy()
    {
        EventDispatcher<SpawnObject>.RemoveListener(ConstanceKeyword.OBJECT_SPAWNED, OnSpawned);
        worldActions?.Dispose();
    }

    // The choice stays, so that further taps spawn the same with the panel out of the way.
    private void OnSpawned(SpawnObject entry)
    {
        ShowChoice(false);
        Object.SetActive(false);
    }

    private void Close()
    {
        // The buttons need no reset here, since OnEnable does that on the next showing.
        SpawnObjectManager.Instance.ClearSelectObject();
        Object.SetActive(false);
    }

    private void ClearChoice()
    {
        SpawnObjectManager.Instance.ClearSelectObject();
        ShowChoice(false);
    }

    /// <summary>
    /// Unselects every button in either case; the flag only decides whether the clear button shows.
    /// </summary>
    private void ShowChoice(bool exists)
    {
        spawnedItemObjects.ForEach(button => button.SetUnSelected());
        clearCurrentSelectedButton.Object.SetActive(exists);
    }
}
