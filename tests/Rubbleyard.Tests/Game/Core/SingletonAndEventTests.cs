/*
 * Covers three basic tools: the singleton component, the event dispatcher and the dictionary that
 * is stored as two lists. The singleton tests use the two private components at the end, one that
 * counts its initialisations and one that asks for it early. The others call their tool directly
 * and compare the order of calls or entries.
 */
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Events;

namespace Rubbleyard.Tests.Game.Core;

public class SingletonAndEventTests : EngineTest
{
    [Fact]
    public void AManagerReachedBeforeItsCreationIsInitialisedOnce()
    {
        Manager manager = new();
        Early early = new();
        new Template("Scene", root =>
        {
            // Added before the manager, so its creation step asks for the instance while the
            // manager has not had its own turn. It must find it initialised, and that later turn
            // must not initialise it again.
            root.Add(early);
            root.Add(manager);
        }).Create();

        Assert.Equal((1, 1), (early.InitialisationsSeen, manager.Initialisations));
    }

    [Fact]
    public void TheFirstCopyStaysRegisteredUntilItIsDestroyed()
    {
        Manager first = new SceneObject("First").Add<Manager>();
        // The second copy is refused with a warning, and its destruction must not clear the
        // registration of the first.
        new SceneObject("Second").Add<Manager>().Object.Destroy();
        Host.Step();
        Assert.Same(first, Manager.Instance);

        first.Object.Destroy();
        Host.Step();
        Assert.Null(Manager.Instance);
        Assert.Equal(
            [
                "[SingletonComponent] Instance already set for type Manager",
                "[SingletonComponent] Returning null instance for component of type Manager.",
            ],
            Host.Log.Warnings);
    }

    [Fact]
    public void ADispatchReachesTheListenersThatItsChannelHadWhenItBegan()
    {
        List<string> heard = [];
        void Second(object _) => heard.Add("second");
        // Listens on the same key but for another payload type. It stays silent even when an
        // EventData is sent through the object dispatcher, because the type argument picks the
        // channel, not the value.
        EventDispatcher<EventData>.AddListener("KEY", _ => heard.Add("other payload"));
        EventDispatcher<object>.AddListener("KEY", _ =>
        {
            heard.Add("first");
            // Removes the other listener in the middle of a dispatch. That dispatch still reaches
            // it, since the list was fixed at the start; the last one no longer does.
            EventDispatcher<object>.RemoveListener("KEY", Second);
        });
        EventDispatcher<object>.AddListener("KEY", Second);

        EventDispatcher<object>.DispatchEvent("KEY", new EventData());
        // Keys are case-sensitive, so this reaches nobody.
        EventDispatcher<object>.DispatchEvent("key", this);
        EventDispatcher<object>.DispatchEvent("KEY", this);
        Assert.Equal(["first", "second", "first"], heard);
    }

    [Fact]
    public void ARestoredDictionaryKeepsLaterValuesAndDropsTheSurplus()
    {
        var stored = new SerializedDictionary<string, int> { ["a"] = 1, ["b"] = 2 };
        stored.WriteLists();
        // The lists now hold the keys a, b, a, c and the values 1, 2, 3. Read in pairs, the second
        // a overwrites 1 with 3 and keeps its first place, while c has no value and is dropped.
        stored.keyData.AddRange(["a", "c"]);
        stored.valueData.Add(3);
        stored.ReadLists();
        Assert.Equal([new("a", 3), new("b", 2)], stored.ToArray<KeyValuePair<string, int>>());
    }

    private sealed class Manager : Singleton<Manager>
    {
        public int Initialisations { get; private set; }

        protected override void OnInitialize() => Initialisations++;
    }

    private sealed class Early : Component
    {
        public int InitialisationsSeen { get; private set; }

        /// <summary>
        /// Reads the count during its own creation, which records whether the manager was ready at
        /// that moment.
        /// </summary>
        protected override void OnCreate() => InitialisationsSeen = Manager.Instance.Initialisations;
    }
}
