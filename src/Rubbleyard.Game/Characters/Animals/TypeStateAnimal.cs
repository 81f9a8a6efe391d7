namespace Rubbleyard.Game.Characters.Animals;

/// <summary>The kind of state that an animal is in.</summary>
public enum TypeStateAnimal
{
    Idle,
    Falling,
    Chase,
}
