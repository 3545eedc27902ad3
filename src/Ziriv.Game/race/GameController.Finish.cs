namespace Ziriv.Game.Race;

public sealed partial class GameController
{
    private bool takingsHandedOver;
    private bool statisticsKept;

    /// <summary>Where this race's money is credited.</summary>
    public RaceSettlement Settlement { get; } = new();

    public bool StageWon => ModeManager.Active is not { } mode
        ? gameTime >= 0
        : PlayerCarControl.LifeAmount >= 1 && mode.Complete() && (!ClockRuns || (Global.isVipMode ? gameTime > 0 : gameTime >= 0));

    /// <summary>The last life is gone or the time is up: the revive is offered a second later, and with none to offer the race is paid now.</summary>
    public void Die()
    {
        (gameOver, isPaused) = (true, true);
        Silence();
        Global.AddToScore(Global.SavedKeyNames.deadCount, 1);
        Hud.ShowEndOverlay();
        if (DailyRace is null && Kind.SettlesInRace && !Hud.reviveWindow.WillOffer)
        {
            SettleAtEnd();
        }

        Hud.Invoke(Hud.OpenReviveWindow, 1);
    }

    /// <summary>
    /// The race is over for good, with no revive to come: its money, its mode's reward and its stage's stars are settled
    /// now, so that closing the game before its result screen shows loses none of them. The screens only show them.
    /// </summary>
    public void SettleAtEnd()
    {
        HandOverTakings();
        Hud._ShowResultsOrVideo.Settle();
    }

    public void ForceLose()
    {
        if (DailyRace is { } daily)
        {
            FillDailyTallies(daily, share: 0);
        }
        else
        {
            gameTime = -1;
        }

        FinishGame();
    }

    public void ForceWin()
    {
        if (DailyRace is { } daily)
        {
            FillDailyTallies(daily, share: 1);
            distanceTravelled = timeGateController.FinishDistance;
        }
        else
        {
            (gameTime, raceTime) = (10, 1);
            ObjectivesController.Instance.GrantEverything();
            distanceTravelled = ObjectivesController.IsElimination ? distanceTravelled : TSV.Instance.StageFinishDistance(Stage);
        }

        FinishGame();
    }

    public void FinishGame()
    {
        ModeManager.Riding?.FinisGame();
        if (Global.isMinigameMode)
        {
            Global.miniGameScore = (int)(score = distanceTravelled * MinigameConfig.GetDivider());
        }

        gameOver = true;
        Silence();
        Hud.hornButton.Deactivate();
        if (DailyRace is not null)
        {
            missionController.OnRaceFinished(ModeManager.Riding is not { carParameter.Count: > 0 } rival || rival.PlayerWinRace());
            var stats = new DailyRaceStats(playerObj.overTaked, OneWheelDrivingButton.s_DistanceTravelled, (int)wrongWayDistance, (int)distanceTravelled);
            KeepStatistics();
            Hud.dailyQuestSummaryController.Show(stats, forceLose: distanceTravelled < timeGateController.FinishDistance);
            Hud.DisableInterface();
        }
        else
        {
            isPaused = true;
            Hud.ShowEndOverlay();
            Hud.Invoke(Hud.OpenReviveWindow, 0.1f);
        }

        Hud.playerList.ClearList();
        ReportTutorialRace();
        HandOverTakings();
        if (DailyRace is null && !Hud.reviveWindow.WillOffer)
        {
            SettleAtEnd();
        }
    }

    /// <summary>
    /// Adds the race to the lifetime figures that the profile shows, once, whatever screen ends it: a free ride or a daily
    /// race counts its near misses and its distance as a stage does.
    /// </summary>
    public void KeepStatistics()
    {
        if (statisticsKept)
        {
            return;
        }

        statisticsKept = true;
        Global.AddToScore(Global.SavedKeyNames.distanceTravelled, distanceTravelled / 1000);
        Global.AddToScore(Global.SavedKeyNames.nearMisses, playerObj.overTaked);
        Global.AddToScore(Global.SavedKeyNames.crashesTotal, crashes);
        Global.UpdateScore(Global.SavedKeyNames.maxSpeed, playerObj.maxSpeedInGame);
    }

    /// <summary>Pays the van's money and reports the race to LiveOps: once, on whichever way out of the race comes first.</summary>
    public void HandOverTakings()
    {
        if (!takingsHandedOver)
        {
            takingsHandedOver = true;
            SetVanSofrt();
            SetLiveOpsGameplay();
        }
    }

    private void Silence()
    {
        carCamera.speed = playerObj.currentSpeed;
        EngineSoundController.StopEngine();
        SoundManager.instance.StopHornSound();
    }

    /// <summary>The van's money, which the result window shows and then clears.</summary>
    public void SetVanSofrt()
    {
        var money = Global.isStageRace ? (int)ObjectivesController.Instance.vanSoft : 0;
        if (!Settlement.IsSettled(RaceSettlement.Van))
        {
            Settlement.SettleOnce(RaceSettlement.Van, money, SourceOfFunds.game);
            AnalyticsManager.stage_id_X_van(money);
        }
    }

    public void SetLiveOpsGameplay()
    {
        if (Kind.IsDaily)
        {
            return;
        }

        LiveOpsController.vMaxTimeChallenge(playerObj.timeVMax);
        LiveOpsController.DistanceChallenge(distanceTravelled);
        LiveOpsController.NearMissChallenge(playerObj.overTaked);
        LiveOpsController.OneWheelChallenge(playerObj.distanceOnOneWheel);
        LiveOpsController.RacingTimeChallenge(raceTime);
        if (Global.isMultiplayerMode && StageWon)
        {
            LiveOpsController.MultiplayerChallenge();
        }
    }

    private void ClockRanOut()
    {
        if (ObjectivesController.IsElimination)
        {
            Eliminate(ObjectivesController.Instance);
        }
        else if (DailyRace is { } daily)
        {
            TimeOut(daily);
        }
        else
        {
            PlayerCarControl.LifeAmount -= Kind.OffersRevive ? 1 : 0;
            if (!Kind.OffersRevive || !RemoteConfig.configValues.revive_global || !ReviveWindow.CanRevive)
            {
                FinishGame();
                return;
            }

            ReviveWindow.countReviveTimeOut++;
            Die();
        }
    }

    /// <summary>One rider out, or the player when the clock runs out with rivals left; never two at once.</summary>
    private void Eliminate(ObjectivesController mode)
    {
        if (blockUpdate)
        {
            return;
        }

        blockUpdate = true;
        if (mode.CountAI > 0 && (gameTime += mode.AddTimeElimination()) < 0)
        {
            ForceLose();
        }
        else if (mode.CountAI > 0)
        {
            mode.RemoveLastAI();
            if (mode.CountAI == 0)
            {
                ForceWin();
            }
        }

        blockUpdate = false;
    }

    private void TimeOut(daily_quests_race_tsv daily)
    {
        gameOver = true;
        Silence();
        if (daily.stage_additional_time != 0 && (daily.premium_continuation_cost != 0 || daily.video_continue_condition) && ReviveWindow.CanRevive)
        {
            Hud.reviveWindow.Show(daily.premium_continuation_cost, daily.video_continue_condition, daily.stage_additional_time);
        }
        else
        {
            FinishGame();
        }
    }

    private void FillDailyTallies(daily_quests_race_tsv daily, int share)
    {
        OneWheelDrivingButton.s_DistanceTravelled = daily.one_wheel_mission > 0 ? daily.one_wheel_mission * share : OneWheelDrivingButton.s_DistanceTravelled;
        playerObj.overTaked = daily.overtake_mission > 0 ? daily.overtake_mission * share : playerObj.overTaked;
        wrongWayDistance = daily.wrong_way_mission > 0 ? daily.wrong_way_mission * share : wrongWayDistance;
    }

    private void ReportTutorialRace()
    {
        if (Global.SessionsCount == 1 && Global.isStageRace)
        {
            AnalyticsManager.tut_crash();
            AnalyticsManager.tut_near_miss();
            AnalyticsManager.tut_brake_meters();
        }
        else if (Kind.IsDaily && AnalyticsManager.dailyTutorial)
        {
            AnalyticsManager.tut_daily_crash();
            AnalyticsManager.tut_daily_near_miss();
            AnalyticsManager.tut_daily_brake_meters();
        }
        else if (Global.isMultiplayerMode && Global.SessionMultiplayer == 1)
        {
            (StageWon ? (Action)AnalyticsManager.tut_mult_win : AnalyticsManager.tut_mult_lose)();
            AnalyticsManager.tut_multi_crash();
            AnalyticsManager.tut_multi_near_miss();
            AnalyticsManager.tut_multi_brake_meters();
        }
    }
}
