namespace Rubbleyard.Game.Characters.Assembly;

/// <summary>Keeps inactive copies of one template in stock, making one a frame.</summary>
public sealed class VoxelCharacterHolding : Component
{
    public int preObject = 20;

    private Template m_gameObjectPrefab = null!;

    public Stack<SceneObject> gameObjects { get; } = [];

    public void Setup(Template gameObjectPrefab)
    {
        m_gameObjectPrefab = gameObjectPrefab;
        Run(FillStock());
    }

    /// <summary>An active copy: from the stock, or a new one when that is empty.</summary>
    public SceneObject GetPreObject()
    {
        var copy = gameObjects.TryPop(out var stocked) ? stocked : m_gameObjectPrefab.Create();
        copy.SetActive(true);
        return copy;
    }

    private IEnumerator<Wait> FillStock()
    {
        for (int i = 0; i < preObject; i++)
        {
            // It is active for the rest of a frame, in which it builds its models.
            var copy = m_gameObjectPrefab.Create();
            yield return Wait.EndOfFrame;
            gameObjects.Push(copy);
            copy.SetActive(false);
            yield return Wait.Frame;
        }
    }
}
