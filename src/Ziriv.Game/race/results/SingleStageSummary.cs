namespace Ziriv.Game.Race;

/// <summary>The bike that rode a stage, its power, and the time if it won.</summary>
public sealed class SingleStageSummary : Behaviour
{
    public TextLabel motorName = null!;
    public TextLabel power = null!;
    public TextLabel time = null!;

    protected override void OnEnable()
    {
        var (bike, race) = (GarageController.selectedCarIndex, GameController.instance);
        motorName.Text = TSV.Instance.GetCarDisplayName(bike);
        power.Text = $"{TSV.Instance.GetCarPower(bike, GarageController.CurrentCarInfo.speed)}";
        time.Text = race.StageWon ? LanguageCulture.Format($"{race.raceTime:0.00}") : "--.--";
    }
}
