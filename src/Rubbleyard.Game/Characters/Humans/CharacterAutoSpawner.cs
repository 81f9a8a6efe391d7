using Rubbleyard.Game.Core;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Game.Characters.Humans;

/// <summary>Keeps a crowd of humans roaming the map, clearing away its dead and replacing them.</summary>
public sealed class CharacterAutoSpawner : Singleton<CharacterAutoSpawner>
{
    public int maxSpawn = 10;

    /// <summary>Seconds between two checks of the crowd.</summary>
    public float updateTime = 20;
    public float deltaUpdateTime;
    public List<HumanAiController> spawnedList = [];

    /// <summary>Where members appear, and between which they roam.</summary>
    public List<Transform> transforms = [];
    public IReadOnlyList<Template> avaiableCharacterToSpawn = [];

    protected override void OnInitialize() => spawnedList.ForEach(Enrol);

    protected override void OnFrame()
    {
        if ((deltaUpdateTime += Clock.Delta) > updateTime)
        {
            CheckCrowd();
            deltaUpdateTime = 0;
        }
    }

    private static void Enrol(HumanAiController human)
    {
        human.isAutoSpawn = true;
        SpawnObjectManager.Instance.SpawnedCharacters.Add(human.Object);
    }

    /// <summary>
    /// A body that is cleared away lasts until the end of the frame, so it is replaced only at the next check. A member stays
    /// listed for as long as its body lies there, also after its mind has left a corpse, so that the corpse is cleared too.
    /// </summary>
    private void CheckCrowd()
    {
        spawnedList.RemoveAll(human => human.Object.IsGone());
        SpawnObjectManager.Instance.SpawnedCharacters.RemoveAll(character => character.IsGone());
        foreach (var human in spawnedList.Where(human => !human.isAlive || !human.Object.IsActive))
        {
            human.Object.Destroy();
        }

        while (spawnedList.Count < maxSpawn)
        {
            var spawned = Dice.Pick(avaiableCharacterToSpawn).Create(Dice.Pick(transforms).Position, Quaternion.Identity);
            spawnedList.Add(spawned.Require<HumanAiController>());
            Enrol(spawnedList[^1]);
        }
    }
}
