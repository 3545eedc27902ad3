namespace Ziriv.Workbench;

/// <summary>How each stage goes for a fair rider on a bike of the advised rating.</summary>
public static class BalanceSheet
{
    public static void Print(int every)
    {
        Console.WriteLine("stage objective    bike level result seconds near-misses crashes lead-m");
        for (var stage = 0; stage < 60; stage += every)
        {
            var (bike, level) = AdvisedBike(stage);
            using var player = Player.WithSave(Saves.Taught.AtStage(stage).OnBike(bike, level, lives: 2)).ToMap().StartRace().Ride();
            Console.WriteLine(player.Ask(() =>
            {
                var race = GameController.instance;
                var lead = ModeManager.Instance.cars.Where(car => !car.IsLocalPlayer()).Min(car => race.distanceTravelled - (float?)car.GetDistance());
                return $"{stage + 1,5} {ObjectivesController.Instance.type,-12} {bike,4} {level,5} {(race.StageWon ? "won" : "LOST"),-6} {race.raceTime,7:0} {race.playerObj.overTaked,11} {race.crashes,7} {lead,6:0}";
            }));
        }
    }

    /// <summary>The cheapest way to the rating: the earliest bike that reaches it by its third level.</summary>
    public static (int Bike, int Level) AdvisedBike(int stage)
    {
        using var player = Player.WithSave(Saves.Taught).ToMainMenu();
        return player.Ask(() => Enumerable.Range(0, 4 * CarsData.carsInfo.Count).Select(i => Math.DivRem(i, 4)).First(
            pick => pick is var (bike, level) && GarageController.GetOverall(bike, level, level, level, level, level) >= TSV.Instance.StageGearRecommended(stage)));
    }
}
