/*
 * Keeps one tutorial step active by its index. Enabling it starts again at step 0, and each
 * GuideClick moves on by one. Past the end no step matches, so with three steps index 3 hides them
 * all.
 */
using Rubbleyard.Game.Analytics;

namespace Rubbleyard.Game.Sandbox.Tutorial;

/// <summary>Shows the steps of the spawn tutorial, one at a time.</summary>
public sealed class UserGuide : Component
{
    public GuideClick[] GuideClicks = [];

    public int currentIndex { get; private set; }

    public void GuideClick() => Show(currentIndex + 1);

    public void TutorialCompleted()
    {
        // Inactive panels must be searched too, since a TutorialActive can hide itself on start.
        Stage.FindAll<TutorialActive>(includeInactive: true).Find(panel => panel.Object.Name == "DragTutorial")?.Active();
        GoogleFirebase.instance.TrackingNormal("Behavior_First_spawn_unit", "Character", "Alian_01");
    }

    protected override void OnEnable() => Show(0);

    private void Show(int index)
    {
        currentIndex = index;
        for (int step = 0; step < GuideClicks.Length; step++)
        {
            GuideClicks[step].Object.SetActive(step == index);
        }
    }
}
