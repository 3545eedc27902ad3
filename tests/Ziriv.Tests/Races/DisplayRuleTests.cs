/*
 * Builds small display components by hand in the sandbox, with no race or map around them, and
 * compares what they show with a table of expected rows. Each test sets the state, calls the one
 * method that redraws, and reads the sprites and active flags back in the same lambda, because
 * some rows share a component or a global mode. Where prizes or stages are looked up, a TSV
 * component with the shipped tables is added first.
 */
namespace Ziriv.Tests;

/// <summary>
/// The rules of the little displays that the race and the map build from their own parts: the dashboard's dots, the
/// duel's milestone steps and the stage pins, each built bare on the shipped tables.
/// </summary>
public sealed class DisplayRuleTests
{
    [Fact]
    public void The_dashboard_lights_its_dots_up_to_the_share_of_the_arc_rounding_a_half_to_the_even_dot() => Sandbox.Run(() =>
    {
        var display = Part(new DisplayIndicators { _Count = 12 });
        // Fourteen dots for a count of 12: a full arc lights 13, dot 0 included, so one spare dot
        // has to stay dark at ratio 1.
        display._SpeedIndicator = [.. Enumerable.Range(0, 14).Select(_ => Part(new SpriteRenderer()))];

        // 12 x 0.375 = 4.5 lights dots 0 to 4; 12 x 0.875 = 10.5 lights 0 to 10; 12 x 0.625 = 7.5 lights 0 to 8.
        (float Ratio, int Lit)[] cases = [(0, 1), (0.375f, 5), (0.625f, 9), (0.875f, 11), (1, 13)];
        Assert.Equal(cases, cases.Select(row =>
        {
            display.SetSpeed(row.Ratio);
            return (row.Ratio, display._SpeedIndicator.Count(dot => dot.Enabled));
        }));
    });

    [Fact]
    public void A_milestone_step_shows_its_prize_s_mark_amount_icon_and_case_and_a_big_tick_once_a_prize_is_reached() => Sandbox.Run(() =>
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        // Two separate sprites, so that the icon can be told by reference; what is painted on them
        // does not matter.
        var (softIcon, hardIcon) = (Sprite.Painted("soft", 1, 1, _ => { }), Sprite.Painted("hard", 1, 1, _ => { }));

        // Stage 0's tier pays 500 coins, 10 gems or case 1, which costs no money and so is no premium case.
        (int Type, bool Reached, bool BigTick, bool Amount, string Text, bool Soft, bool Premium, bool Normal)[] cases =
        [
            (0, true, false, false, "0", false, false, false),
            (0, false, false, false, "0", false, false, false),
            (1, true, true, true, "500", true, false, false),
            (1, false, true, true, "500", true, false, false),
            (2, true, true, true, "10", false, false, false),
            (3, true, true, false, "1", false, false, true),
        ];
        var seen = cases.Select(row =>
        {
            var step = Step();
            // At level 2, step 2 counts as reached and step 3 does not, which is how each row
            // chooses its state.
            step.Init(row.Type, row.Reached ? 2 : 3, lvl: 2);
            Assert.Equal(row.Reached, step.checkIcon.ActiveSelf);
            // The amount is shown or hidden through the box around the label, so the parent's flag
            // is read. The label keeps its text even when hidden, as the "0" of the prizeless rows
            // shows.
            return (row.Type, row.Reached, step.checkIcon.LocalScale.X == step.checkIconBigSize, step.amountsHardSoft!.Owner.Parent!.ActiveSelf, step.amountsHardSoft.Text,
                step.hardSoftIconSprite!.Sprite == softIcon, step.boxPremium!.ActiveSelf, step.boxNormal!.ActiveSelf);
        }).ToArray();
        Assert.Equal(cases, seen);

        // Builds a new step for each row, so that no tick size, icon or case carries over from the
        // row before.
        RacePagination Step()
        {
            var owner = new SceneObject("Step");
            SceneObject Child(string name) => new(name, owner);
            var amount = new SceneObject("Amount", Child("AmountBox")).Add(new TextLabel());
            return owner.Add(new RacePagination
            {
                checkIcon = Child("Tick"),
                checkIconDefaultSize = 1,
                checkIconBigSize = 1.3f,
                defaultButton = Child("Plain"),
                greenButton = Child("Green"),
                yellowButton = Child("Gold"),
                icon = Child("Icon"),
                soft = Child("Soft"),
                hard = Child("Hard"),
                boxNormal = Child("Case"),
                boxPremium = Child("PremiumCase"),
                softIcon = softIcon,
                hardIcon = hardIcon,
                amountsHardSoft = amount,
                hardSoftIconSprite = Child("Coin").Add(new SpriteRenderer()),
            });
        }
    });

    [Fact]
    public void A_pin_wears_the_mode_s_backgrounds_hides_the_free_bike_in_hardcore_and_the_first_pin_opens_a_locked_first_stage() => Sandbox.Run(() =>
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        Sprite[] backgrounds = [.. new[] { "locked", "open", "lockedHardcore", "openHardcore" }.Select(name => Sprite.Painted(name, 1, 1, _ => { }))];
        var stars = Part(new StarsController
        {
            _BG = Part(new SpriteRenderer()),
            _LockedBGSprite = backgrounds[0],
            _UnlockedBGSprite = backgrounds[1],
            _LockedBGSpriteHardcore = backgrounds[2],
            _UnlockedBGSpriteHardcore = backgrounds[3],
        });
        (bool Hardcore, int Stars, int Background)[] looks = [(false, -1, 0), (false, 0, 1), (true, -1, 2), (true, 2, 3)];
        Assert.Equal(looks, looks.Select(row =>
        {
            Global.hardcoreMode = row.Hardcore;
            stars.SetLock(row.Stars);
            return (row.Hardcore, row.Stars, Array.IndexOf(backgrounds, stars._BG!.Sprite));
        }));

        // Stage 12 gives a free bike until it is taken, in story races only.
        var pin = new SceneObject("Pin").Add(new StageController { StageID = 12, freeBike = new SceneObject("FreeBike") });
        (bool Hardcore, int Taken, bool Shown)[] marks = [(false, 0, true), (false, 1, false), (true, 0, false)];
        Assert.Equal(marks, marks.Select(row =>
        {
            Global.hardcoreMode = row.Hardcore;
            // The key is "FreeBike" followed by the pin's stage number, and 1 marks the bike as
            // taken.
            Preferences.SetInt("FreeBike12", row.Taken);
            pin.CheckFreeBike();
            return (row.Hardcore, row.Taken, pin.freeBike!.ActiveSelf);
        }));

        // The last row above left hardcore mode on, so it is switched off before the story's stars
        // are written and read.
        Global.hardcoreMode = false;
        Preferences.SetInt(Global.SavedKeyNames.stage + 0, -1);
        // Adding the pin is the whole action: stage 0 was stored as locked with -1, and the
        // component's own start must raise it to 0 stars.
        _ = new SceneObject("FirstPin").Add(new StageController { StageID = 0, _StarsController = Part(new StarsController()) });
        Assert.Equal(0, StarsController.GetStarsStatic(0));
    });

    /// <summary>
    /// Hangs a component on a new object of its own, named after its type, and hands it back for
    /// use in an initializer.
    /// </summary>
    private static T Part<T>(T part)
        where T : Component => new SceneObject(typeof(T).Name).Add(part);
}
