namespace Ziriv.Game.Tables;

public sealed partial class RemoteConfig
{
    public static FirebaseStage firebaseStage { get; private set; } = new();

    public static bool contentOverrideDone { get; private set; }

    /// <summary>The menu's guide, while it is up, ends itself when the remote values switch the tutorials off.</summary>
    public static Action? GuideSwitchedOff { get; set; }

    private static IEnumerator DownloadStageConfig(string address)
    {
        if (address != "" && Connectivity.Instance.IsInternetConnected)
        {
            var request = WebRequest.Get(address, timeoutSeconds: 3);
            yield return request;
            firebaseStage = Json.TryRead<FirebaseStage>(request.Text, out var document) ? document : firebaseStage;
        }
    }

    /// <summary>Marks the tutorials as seen, remotely: 1 the menu's, 2 the race's as well; any other value but 0 reads as 0.</summary>
    public static void HandleTutorialSkip()
    {
        if (configValues.tut_off is not (1 or 2))
        {
            configValues.tut_off = 0;
            return;
        }

        if (configValues.tut_off == 2)
        {
            Array.ForEach(ControlScheme.TutorialKeys, key => Preferences.SetInt(key, 1));
        }

        Global.FinishMultiplayerTutorial = Global.FinishDailyTutorial = Global.FinisShopTutorial = true;
        Global.TutorialProgress = 3;
        GuideSwitchedOff?.Invoke();
    }

    private static void OverrideTSVData()
    {
        TSV.LoadRubberBandingDataFirebase(configValues.rubber_banding_stages);
        Log.Guard(OverrideDailyBonus);
        OverrideStageGift();
        contentOverrideDone = true;
    }

    /// <summary>A new rhythm for the stage gifts; a counter of 0 stops them, and -1 leaves the table's.</summary>
    private static void OverrideStageGift()
    {
        if (configValues.stage_gift_counter >= 0)
        {
            FreeGiftData.RemoteOverride(configValues.stage_gift_start_id, configValues.stage_gift_counter);
        }
    }

    private static void OverrideDailyBonus()
    {
        foreach (var calendar in configValues.daily_rewards_id?.id_daily ?? [])
        {
            foreach (var day in calendar.id_daily_rewards)
            {
                if (TSV.Instance.DailyRewardEntry(day.days_row - 1, calendar.ID) is not { } row)
                {
                    TSV.Instance.file.daily_rewards_tsv.Add(row = new daily_rewards_tsv { id_daily = calendar.ID });
                }

                (row.days_row, row.daily_soft, row.daily_hard, row.daily_box, row.daily_motor_id, row.loop_multiplier) = day;
            }
        }

        configValues.daily_rewards_id = null;
    }
}
