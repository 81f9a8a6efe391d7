namespace Rubbleyard.Game.Player.ThirdPerson;

/// <summary>A way of moving the character that the player has taken over.</summary>
public abstract class ThirController
{
    public virtual void Enter(CharacterThirdController owner) { }

    public virtual void Update(CharacterThirdController owner) { }

    public virtual void LateUpdate(CharacterThirdController owner) { }

    public virtual void Exit(CharacterThirdController owner) { }
}
