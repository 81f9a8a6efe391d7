using Rubbleyard.Engine.Storage;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Ads;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Core.Settings;
using Rubbleyard.Game.Menus.Navigation;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Game.Menus.Daily;

/// <summary>Grants seven catalogue entries in turn: one a calendar day for free, and any further one for a rewarded ad.</summary>
public sealed class DailyRewardManager : Singleton<DailyRewardManager>
{
    public const string CLAIMED_ITEMS_KEY = "ClaimedTotalObjects";

    private const float PopUpDelay = 5;
    private const float RetryDelay = 0.5f;

    public required IReadOnlyList<SpawnObject> dailyRewards;
    public required SpawnPanelDirect spawnPanelDirect;
    public required Button freeButton;
    public required Button rewardButton;
    public required SnapView snap;
    public required IReadOnlyList<ItemDaily> dataDailies;
    public required SceneObject dailyPopUp;

    /// <summary>A day was claimed just now.</summary>
    public event Action<int>? Claimed;

    private static Setting Days => Setting.Instance;

    private static int Today => Setting.DateTimeToInt(Clock.LocalTime);

    private static bool HasDaysLeft => Days.GetDay() < Setting.RewardDays && Days.GetRewarded() < Setting.RewardDays;

    public void TakeReward()
    {
        if (Days.IsNextDay(Today))
        {
            ClaimNext();
        }
    }

    public void GetRewardAds() => AdManager.Instance.ShowReward(OnRewardAnswered, "DailyReward");

    public void OpenDailyPopUp()
    {
        // The date may have changed since the map started.
        updateButton();
        dailyPopUp.SetActive(true);
    }

    public void CloseDailyPopUp()
    {
        CancelCall(OpenDailyPopUp);
        CancelCall(OpenWhenNothingAsks);
        dailyPopUp.SetActive(false);
    }

    // A dialog or the settings may be open when the time comes; the gifts wait for them, rather than come up beneath.
    private void OpenWhenNothingAsks()
    {
        if (MainNavigationController.ContainerManager.Find(UIName.Modals).Stack.Count > 0)
        {
            CallAfter(RetryDelay, OpenWhenNothingAsks);
        }
        else
        {
            OpenDailyPopUp();
        }
    }

    // Before the first claim nothing is stored, and an empty line would tell nothing.
    private static void LogClaimed()
    {
        if (Preferences.GetText(CLAIMED_ITEMS_KEY) is { Length: > 0 } claimed)
        {
            Log.Info(claimed);
        }
    }

    protected override void OnStart()
    {
        LoadTotalObjects();
        updateButton();
        LogClaimed();
        CloseDailyPopUp();
        if (Preferences.Has(SpawnObjectManager.GuideKey))
        {
            CallAfter(PopUpDelay, OpenWhenNothingAsks);
        }

        foreach (var card in dataDailies.Take(Days.GetDay()))
        {
            card.Create();
        }
    }

    private void OnRewardAnswered(bool success)
    {
        if (this.IsGone())
        {
            return;
        }

        if (success)
        {
            ClaimNext();
        }
        else
        {
            ToastMessageLogger.Instance.LogMessage("Reward Faild!");
        }
    }

    // All four preferences change within one frame, so they reach the disk together or not at all.
    private void ClaimNext()
    {
        if (!HasDaysLeft)
        {
            return;
        }

        var day = Days.GetDay();
        ClaimReward(day);
        Days.SetDay(day + 1, Today);
        Days.SetRewarded(Days.GetRewarded() + 1);
        dataDailies[day].Create();
        updateButton();
        Claimed?.Invoke(day);
    }

    private void ClaimReward(int index)
    {
        Grant(dailyRewards[index]);
        SaveTotalObjects();
        Log.Info($"Claimed reward: {dailyRewards[index].Name}");
    }

    private void Grant(SpawnObject? entry)
    {
        if (entry is not null && !spawnPanelDirect.totalObjects.Contains(entry))
        {
            spawnPanelDirect.totalObjects.Add(entry);
        }
    }

    private void LoadTotalObjects()
    {
        foreach (var name in Preferences.GetText(CLAIMED_ITEMS_KEY).Split(','))
        {
            Grant(dailyRewards.FirstOrDefault(entry => entry.Name == name));
        }
    }

    private void SaveTotalObjects() =>
        Preferences.Set(CLAIMED_ITEMS_KEY, string.Join(',', spawnPanelDirect.totalObjects.Select(entry => entry.Name)));

    private void updateButton()
    {
        var isFree = Days.IsNextDay(Today);
        freeButton.Object.SetActive(HasDaysLeft && isFree);
        rewardButton.Object.SetActive(HasDaysLeft && !isFree);
        snap.GoToPanel(Days.GetDay());
    }
}
