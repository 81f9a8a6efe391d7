namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>A bomb that goes off when it lands hard.</summary>
public sealed class AirBom : ExplosiveController
{
    /// <summary>The impulse, in newton-seconds, that it just survives.</summary>
    public float ExploisionThreshold = 500;

    protected override void OnCreate()
    {
        base.OnCreate();
        rb?.ContactBegan += contact =>
        {
            if (contact.Impulse > ExploisionThreshold)
            {
                Explode();
            }
        };
    }
}
