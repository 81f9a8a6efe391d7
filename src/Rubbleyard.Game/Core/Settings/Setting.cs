using System.Globalization;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Storage;
using Rubbleyard.Game.Core.Events;
using Rubbleyard.Game.Menus.Navigation;

namespace Rubbleyard.Game.Core.Settings;

/// <summary>Loads, stores and applies the player's settings for the whole run, and keeps the count of days.</summary>
public sealed class Setting : Singleton<Setting>
{
    public const string SETTING = "SETTING";
    public const string FirstLaunchKey = "FirstLaunchDate";
    public const string DayCountKey = "DayCount";
    public const int RewardDays = 7;

    private const string DateFormat = "yyyy-MM-dd";
    private const string DayPlayKey = "DayPlay";
    private const string DaySaveKey = "DaySave";
    private const string DayTakeKey = "DayTake";

    /// <summary>The live record: the look input and the blood effects follow a change at once.</summary>
    public SettingData currentSetting { get; set; } = new();

    public static int DateTimeToInt(DateTime dt) => dt.Year * 10000 + dt.Month * 100 + dt.Day;

    /// <summary>
    /// Whatever can be read of a damaged record is kept, even of one cut short. A record that holds no valid graphic level
    /// takes the graphics menu's, which would otherwise be overwritten with the default.
    /// </summary>
    public SettingData LoadSetting()
    {
        string stored = Preferences.Has(SETTING) ? Preferences.GetText(SETTING, "{}") : Preferences.GetRemnant(SETTING) ?? "{}";
        var record = SettingJson.Read(
            stored, () => Preferences.GetInt(GraphicsPreferences.QualityKey, 1, 0, GraphicsOptions.QualityLevels - 1));
        SaveData(record);
        return record;
    }

    /// <summary>The graphics menu's key is written too, so that the two menus never disagree about the quality level.</summary>
    public void SaveData(SettingData record)
    {
        Preferences.Set(SETTING, SettingJson.Write(record));
        Preferences.Set(GraphicsPreferences.QualityKey, record.graphicLevel);
    }

    public void AppyChange()
    {
        SaveAndAnnounce();
        GraphicsOptions.Current.QualityLevel = currentSetting.graphicLevel;
        Mixer.Current.SetVolume(SoundGroup.Effects, currentSetting.soundOn ? 0 : Mixer.SilentDecibels);
        Mixer.Current.SetVolume(SoundGroup.Music, currentSetting.musicOn ? 0 : Mixer.SilentDecibels);
    }

    /// <summary>Quality and volumes follow at the next <see cref="AppyChange"/>.</summary>
    public void ResetSetting()
    {
        currentSetting = new SettingData();
        SaveAndAnnounce();
    }

    public void ShowSetting() => MainNavigationController.Instance.ShowPopup(UIName.Settings);

    public void SetupDay()
    {
        if (FirstLaunch() is not null)
        {
            return;
        }

        if (Preferences.Has(FirstLaunchKey))
        {
            Log.Warning($"The stored \"{FirstLaunchKey}\" is not a date, so today is used.");
        }

        Preferences.Set(FirstLaunchKey, Clock.Today.ToString(DateFormat, CultureInfo.InvariantCulture));
        Preferences.Set(DayCountKey, Preferences.GetInt(DayCountKey, 1));
    }

    public int GetDaysSinceFirstLaunch() => (Clock.LocalTime - (FirstLaunch() ?? Clock.LocalTime)).Days;

    /// <summary>How many daily rewards were claimed, which is also the index of the next.</summary>
    public int GetDay() => Math.Clamp(Preferences.GetInt(DayPlayKey), 0, RewardDays);

    /// <summary>The date of the last claim, as <see cref="DateTimeToInt"/> writes it.</summary>
    public int GetDaySave() => Preferences.GetInt(DaySaveKey);

    public int GetRewarded() => Math.Clamp(Preferences.GetInt(DayTakeKey), 0, RewardDays);

    public void SetDay(int i, int Time)
    {
        Preferences.Set(DayPlayKey, i);
        Preferences.Set(DaySaveKey, Time);
    }

    public void SetRewarded(int i) => Preferences.Set(DayTakeKey, i);

    public bool IsNextDay(int NextTime) => GetDaySave() < NextTime;

    protected override void OnInitialize()
    {
        base.OnInitialize();
        Transform.Root.Object.KeepAcrossScenes = true;
        currentSetting = LoadSetting();
        AppyChange();
        SetupDay();
    }

    private static DateTime? FirstLaunch() => DateTime.TryParseExact(
        Preferences.GetText(FirstLaunchKey), DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        ? date
        : null;

    private void SaveAndAnnounce()
    {
        SaveData(currentSetting);
        EventDispatcher<EventData>.DispatchEvent(SETTING, new EventData());
    }
}
