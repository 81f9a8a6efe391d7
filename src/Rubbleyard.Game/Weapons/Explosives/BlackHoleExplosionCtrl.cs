/*
 * Runs a pooled hole through timed stages, kept in one list so that a restart can stop them. With
 * the defaults it grows for 5 seconds, then switches on the swallowing range, which widens for 2.
 * At 10 seconds it starts to close, and half a second later it returns to the pool.
 */
namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>A pooled black hole: it grows and pulls, then swallows, then shrinks away.</summary>
public sealed class BlackHoleExplosionCtrl : Component
{
    private const float GrowthSeconds = 5;
    private const float SwallowSeconds = 2;
    private const float SwallowScale = 10;
    private const float ClosingSeconds = 0.5f;

    public SceneObject _rangeDestruction = null!;
    public float _timeDelayActiveRangeDestruction = 5;
    public float _timeDelayDeaction = 10;

    private readonly List<Routine> stages = [];

    public void Active()
    {
        // A stage left from an earlier use could otherwise resize or release the hole in the
        // middle of this one.
        stages.ForEach(stage => stage.Stop());
        stages.Clear();
        _rangeDestruction.SetActive(false);
        stages.Add(Tween.After(this, _timeDelayActiveRangeDestruction, BeginSwallowing, realTime: true));
        Resize(Transform, 0, 1, GrowthSeconds);
        stages.Add(Tween.After(this, _timeDelayDeaction, Close, realTime: true));
    }

    private void BeginSwallowing()
    {
        Resize(_rangeDestruction.Transform, 0, SwallowScale, SwallowSeconds);
        _rangeDestruction.SetActive(true);
    }

    /// <summary>
    /// Starts from the present scale, so closing before growth has finished causes no jump.
    /// </summary>
    private void Close() => Resize(Transform, Transform.LocalScale.X, 0, ClosingSeconds, () => SharedPools.Release(Object));

    private void Resize(Transform target, float from, float to, float seconds, Action? then = null) =>
        stages.Add(Tween.Over(this, seconds, progress => target.LocalScale = new Vector3(float.Lerp(from, to, progress)),
            then: then, realTime: true));
}
