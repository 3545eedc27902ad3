namespace Ziriv.Game.Race;

/// <summary>The bike that rode a stage, the power its speed upgrades gave it, and the time if it won.</summary>
public sealed class SingleStageSummary : Behaviour
{
    public TextLabel motorName = null!;
    public TextLabel power = null!;
    public TextLabel time = null!;

    protected override void OnEnable()
    {
        var (bike, race) = (RaceLaunch.Bike, GameController.instance);
        motorName.Text = TSV.Instance.GetCarDisplayName(bike);
        // Each figure says what it is, since the line stands apart from the rows that explain the others.
        power.Text = LocalizationManager.GetText("ride_power", TSV.Instance.GetCarPower(bike, RaceLaunch.BikeInfo.speed));
        time.Text = race.StageWon ? LanguageCulture.Format($"{race.raceTime:0.00} {UnitsMeasurement.seconds}") : "--.--";
    }
}
