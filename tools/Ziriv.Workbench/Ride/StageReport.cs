namespace Ziriv.Workbench;

/// <summary>How one stage went, and the bike on which it ended.</summary>
/// <param name="Stage">Counted from 1, as on the map.</param>
/// <param name="ExtraRaces">Duels ridden to afford the advised rating.</param>
/// <param name="Bought">Upgrades and bikes.</param>
public sealed record StageReport(int Stage, bool Hardcore, int Bike, int Rating, int Advised, int Tries, int ExtraRaces, int Bought, RaceOutcome Last, int Income, int Balance)
{
    public const string Heading = "stage objective   bike rating advised tries extra bought result seconds  lead crashes   income  balance";

    public override string ToString() =>
        $"{(Hardcore ? "H" : "") + Stage,5} {Last.Objective,-11} {Bike,4} {Rating,6} {Advised,7} {Tries,5} {ExtraRaces,5} {Bought,6} "
        + $"{(Last.Won ? "won" : "LOST"),-6} {Last.Seconds,7:0} {Last.Lead,5:0.0} {Last.Crashes,7} {Income,8} {Balance,8}";
}
