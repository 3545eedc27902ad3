/*
 * Builds the interface that interrupts or ends a race and hands it to the GameInterface. Build is
 * the entry point: it calls one builder per window, each of which lays its controls under the
 * shared root, and stores what they return in the hud's fields. Taps run back the other way, into
 * methods of the hud or of the window's own controller. A controller is therefore created before
 * the buttons that call it.
 */
namespace Ziriv.Content;

/// <summary>The windows that stop a race: the pause, its options, and the chain that ends it.</summary>
internal static class RaceWindows
{
    /// <summary>
    /// The hud's missionRow and missionRows must be set before this runs, since the result screens
    /// built here read both.
    /// </summary>
    public static void Build(SceneObject root, GameInterface hud)
    {
        // The array follows the string, so index 0 shows 3, index 1 shows 2 and index 2 shows 1.
        // All three figures lie on the same spot and start hidden, so they are meant to be shown
        // one at a time.
        hud.countingObjects = [.. "321".Select(digit =>
        {
            var figure = Ui.Title(root, size: 240).Outlined().At(0, 200);
            figure.Text = $"{digit}";
            return figure.Owner.Hidden();
        })];
        hud.pauseWindow = Pause(root, hud);
        hud.optionWindow = Options(root, hud);
        // The lambda reads the field when it is called, not here, so it may refer to the popup
        // that this very call is still building.
        hud.languagePopup = LanguageList.Build(root, () => hud.languagePopup.SetActive(false));
        hud.reviveWindow = Revive(root);
        // The windows are built, in the order written, before the component is attached. The hud's
        // resultWindow is then the one for other races; a stage's window is reached only through
        // _StageSummary.
        hud._ShowResultsOrVideo = root.Add(new ShowResultsOrVideo
        {
            _SkipStage = Skip(root),
            _StageSummary = ResultScreen.ForStage(root, hud),
            _ResultWindow = ResultScreen.ForOtherRaces(root, hud),
            _ResultBonusWindow = ResultScreen.ForDailyBonus(root, hud),
            _ScoreWindow = ResultScreen.ForScore(root, hud),
        });
        (hud.resultWindow, hud.resultBonusWindow) = (hud._ShowResultsOrVideo._ResultWindow.Owner, hud._ShowResultsOrVideo._ResultBonusWindow.Owner);
        hud.dailyQuestSummaryController = DailySummary.Build(root);
        hud.loadingWindow = TransitionScene.Backdrop(root).At(0, 0, Depth.Loading).Hidden();
    }

    private static SceneObject Pause(SceneObject root, GameInterface hud)
    {
        const float width = 480;
        var popup = Ui.Popup(root, "PauseWindow", 620, 720, "pause_title");
        var column = Ui.Column(popup.Body).At(0, -16);
        // Resume runs the same hud.Pause that the options popup is given, so a change to that
        // method reaches both.
        Ui.PrimaryButton(column, "Resume", "button_resume", "play", width).OnRaceTap(hud.Pause);
        var restart = Ui.Button(column, "Restart", "button_restart", "restart", width).OnRaceTap(hud.Restart);
        (hud.restartText, hud.buttonPauseRestart) = (restart.Label, restart.Owner);
        Ui.Button(column, "Options", "button_options", "options", width).OnRaceTap(hud.OpenOptions);
        Ui.Button(column, "Map", "button_map", "map", width).OnRaceTap(hud.OpenStageSelect);
        hud.buttonPauseMenu = Ui.Button(column, "Menu", "button_menu", "home", width).OnRaceTap(hud.MainMenu).Owner;
        return popup.Owner;
    }

    private static GameOptionController Options(SceneObject root, GameInterface hud)
    {
        var popup = Ui.Popup(root, "RaceOptions", OptionRows.Width, OptionRows.SwitchesHeight, "button_options", hud.Pause);
        var options = popup.Owner.Add<GameOptionController>();
        // Switches is nullable and is unwrapped below without a check, so this call must yield the
        // lights and horn labels or Value throws.
        var rows = OptionRows.Build(popup.Body, inRace: true, options.ToggleSteering, options.ToggleAcceleration, options.ToggleLanguage, (options.ToggleLights, options.ToggleHorn));
        (options.textSteering, options.textAcceleration, options.textLang) = (rows.Steering, rows.Throttle, rows.Language);
        (options.textLight, options.textHorn) = rows.Switches!.Value;
        (options.colorOn, options.colorOff) = (Theme.Text, Theme.MutedText);
        options.colliderLock = Ui.Blocker(popup.Owner, Color.White with { A = 0 }).Owner.Hidden();
        return options;
    }

    private static TextLabel Countdown(SceneObject body, float y) =>
        Ui.Heading(Ui.Picture(body, Shapes.Disc(150, Theme.Night, Theme.Orange)).At(0, y).Owner, size: Theme.HeroText);

    /// <summary>
    /// It has no text id because its label carries the price: both callers keep that label for
    /// their window to fill.
    /// </summary>
    private static ButtonView GemButton(SceneObject parent, string name) => Ui.PrimaryButton(parent, name, null, "gem");

    private static ReviveWindow Revive(SceneObject root)
    {
        var popup = Ui.Popup(root, "Revive", height: 560, titleId: "revive_title");
        var window = popup.Owner.Add(new ReviveWindow { _CounterText = Countdown(popup.Body, 120) });
        var offers = Ui.Row(popup.Body).At(0, -50);
        window._VideoRevive = Ui.VideoButton(offers, "ReviveByVideo", "revive_video").OnRaceTap(window.VideoRevive).Owner;
        // The condition is passed as a function, so it can be asked again after the balance
        // changes.
        var paid = GemButton(offers, "ReviveByGems").OnRaceTap(window.HardRevive).GreyedUnless(() => window.CanPayHard);
        (window._HardRevive, window._HardPrice) = (paid.Owner, paid.Label);
        window._Skip = Ui.Button(popup.Body, "GiveUp", "button_no_thanks", height: 80).At(0, -180).OnRaceTap(window.SkipRevive).Owner;
        // The message needs a hide action before its Popup exists; the lambda looks up
        // window._Popup only on a tap, by which time the next statement has set it.
        var refusal = Dialogs.Message(root, "NoGems", () => window._Popup.Hide());
        window._Popup = refusal.Owner.Add(new Popup { _Message = refusal.text, _ButtonText = refusal.button });
        return window;
    }

    private static SkipWindow Skip(SceneObject root)
    {
        var popup = Ui.Popup(root, "SkipOffer", height: 740, titleId: "skip_title");
        var window = popup.Owner.Add(new SkipWindow { timer = Countdown(popup.Body, 215), colorMinTime = Theme.Red });
        Ui.Paragraph(popup.Body, "skip_text", height: 90, size: Theme.HeadingText).At(0, 75);
        var run = Ui.Row(popup.Body, 12).At(0, -20);
        run.Name = "RunMoney";
        Ui.Heading(run, "skip_run_money", 380, Theme.BodyText).Translated();
        Ui.Picture(run, Icons.Coin, 40);
        window.runMoneyText = Ui.Heading(run, width: 150, size: Theme.HeadingText).Tinted(Theme.Gold);
        window.runMoney = run;
        // Cost and balance are looked up inside the lambda, not while the window is being built.
        var paid = GemButton(popup.Body, "Skip").At(0, -130).OnRaceTap(window.Skip).GreyedUnless(() => ShopManager.CanPay(TSV.Instance.GetSkipCost(), CurrencyType.hard));
        (window.popupHard, window.amount) = (paid.Owner, paid.Label);
        // Shares its position with the gem button above, so the two are alternatives: showing one
        // calls for hiding the other.
        window.popupNoHard = Ui.Heading(popup.Body, "gameplay_noTime_revive_noCash", 820).Tinted(Theme.Red).At(0, -130).Owner.Hidden();
        Ui.Button(popup.Body, "DeclineSkip", "button_no_thanks", height: 80).At(0, -255).OnRaceTap(window.Cancel);
        window.balances = Balances.Build(popup.Owner).Counter(popup.Owner);
        return window;
    }
}
