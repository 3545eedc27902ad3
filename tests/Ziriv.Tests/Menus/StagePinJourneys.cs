namespace Ziriv.Tests;

public sealed class StagePinJourneys
{
    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void A_second_tap_on_a_pin_within_half_a_second_starts_its_stage(float gap, bool starts)
    {
        using var player = Player.WithSave(Saves.Veteran).ToMap().Tap("Stage-7");
        Assert.False(player.Ask(() => SceneFlow.IsLeaving));

        player.Wait(gap).Tap("Stage-7").Wait(0.1f);

        Assert.Equal(starts, player.Ask(() => SceneFlow.IsLeaving) || player.Sees("GearLock"));
        Assert.Equal(6, player.Ask(() => StageController.s_currentStageID));
    }

    [Fact]
    public void A_locked_pin_shows_its_lock_and_a_greyed_number_and_is_not_available()
    {
        using var player = Player.WithSave(Saves.Taught).ToMap();

        player.Do(() =>
        {
            var (open, locked) = (Pin(0), Pin(1));
            Assert.Equal((true, false, 0f), (open._StarsController!.Available, open._StarsController._Lock!.ActiveSelf, open.icon!.Grey));
            Assert.Equal((false, true, 1f, false), (locked._StarsController!.Available, locked._StarsController._Lock!.ActiveSelf, locked.icon!.Grey, locked._StarsController._Stars[0].Owner.ActiveSelf));
            Assert.Equal("2", locked._NumerationText!.Text);
        });

        static StageController Pin(int stage) => Scenes.FindAll<StageController>().Single(pin => pin.StageID == stage);
    }
}
