using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Characters.Animals;

/// <summary>The root of an animal: its animation, its being held, and its death.</summary>
public sealed class AnimalCtrl : Component
{
    public const string IDLE = "Idle";
    public const string WALK = "Walk";
    public const string RUN = "Run";

    private const float CorpseSeconds = 10;

    public AnimalAIController _animalAIController = null!;

    /// <summary>Takes over from the animal's one rigid body at death, and may be disabled until then.</summary>
    public Ragdoll? _ragdollAnimator;

    public event Action? Died;

    public Animator Animator { get; set; } = null!;

    public bool _isAlive { get; private set; }

    public void OnDrag() => _animalAIController.DeactiveAI();

    public void OffDrag() => _animalAIController.ActiveAI();

    public void PLayAnimation(string nameState)
    {
        Animator.SetFlag(IDLE, false);
        Animator.SetFlag(WALK, false);
        Animator.SetFlag(RUN, false);
        Animator.SetFlag(nameState, true);
    }

    public void Death()
    {
        if (!_isAlive)
        {
            return;
        }

        _isAlive = Animator.Enabled = false;
        _animalAIController.Death();
        if (_ragdollAnimator is { } ragdoll)
        {
            HandOverTo(ragdoll);
        }

        Died?.Invoke();
        Object.Destroy(CorpseSeconds);
    }

    protected override void OnStart()
    {
        _animalAIController.Init();
        _isAlive = true;
    }

    private void HandOverTo(Ragdoll ragdoll)
    {
        _animalAIController.Rigidbody.IsKinematic = true;
        Object.Require<Collider>().Enabled = ragdoll.Animator.Enabled = false;
        ragdoll.Enabled = true;
        ragdoll.GoLimp();
    }
}
