using Rubbleyard.Engine.Input;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>A burst of input that makes no sense, which ends as the window loses focus with things still held.</summary>
public sealed class FumbleAction : SoakAction
{
    private const int FirstFinger = 1_000_000;

    private static readonly Key[] Keys =
        [Key.W, Key.A, Key.S, Key.D, Key.Space, Key.C, Key.E, Key.Q, Key.B, Key.T, Key.F, Key.R, Key.G, Key.X, Key.Tab,
            Key.Escape];

    public override float Weight => 2;

    public override bool IsPossible => true;

    public override void Play(Driver player, SeededRandom random)
    {
        for (int count = random.Range(10, 60); count > 0; count--)
        {
            Array.ForEach(Next(random), UserInput.Post);
            player.Frames(random.Range(0, 5));
        }

        player.Send(InputEvent.FocusLost);
        player.Wait(0.5f);
    }

    private static InputEvent[] Next(SeededRandom random)
    {
        (Key key, int finger, var button) =
            (Pick(Keys, random), FirstFinger + random.Range(0, 3), (MouseButton)random.Range(0, 2));

        // The top of the screen is left alone, or most bursts would end in the settings or at home.
        Vector2 position = AnywhereOnScreen(random) * new Vector2(1, 0.85f);
        return random.Range(0, 9) switch
        {
            0 => [InputEvent.KeyDown(key)],
            1 => [InputEvent.KeyDown(key), InputEvent.KeyUp(key)],
            2 => [InputEvent.FingerDown(finger, position)],
            3 => [InputEvent.FingerMove(finger, position)],
            4 => [InputEvent.FingerUp(finger)],
            5 => [InputEvent.FingerCancel(finger)],
            6 => [InputEvent.MouseMove(position, random.InCircle() * 200)],
            7 => [InputEvent.MouseDown(button)],
            _ => [InputEvent.MouseUp(button)],
        };
    }
}
