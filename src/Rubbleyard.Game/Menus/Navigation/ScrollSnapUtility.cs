/*
 * Adds up frame time and moves the view on by one panel when the sum reaches TimeNext.
 */
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Menus.Navigation;

/// <summary>Turns the pages of a snapping view by itself.</summary>
public sealed class ScrollSnapUtility : Component
{
    public required SnapView snap;
    public bool isNextTime;
    public float TimeNext;
    public float currentTimeNext;

    protected override void OnFrame()
    {
        // With isNextTime off the sum is kept, and counting later resumes from it.
        if (isNextTime && currentTimeNext >= TimeNext)
        {
            snap.GoToNext();
            currentTimeNext = 0;
        }
        else if (isNextTime)
        {
            currentTimeNext += Clock.Delta;
        }
    }
}
