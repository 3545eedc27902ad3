namespace Ziriv.Workbench;

/// <summary>
/// Reads a result screen as a player reads it, and holds its figures to each other and to the balance: the rows and
/// the figure of each multiplier add up to the total, and the total is what arrived in the coins.
/// </summary>
public static class ResultSums
{
    private static readonly string[] Billed = ["Result", "ScoreResult", "DailyBonus"];

    /// <summary>The figures of the screen's bill as drawn, and its total.</summary>
    public sealed record Shown(string Screen, int[] Rows, int Total)
    {
        public override string ToString() => $"{Screen}: {string.Join(" + ", Rows)} against a total of {Total}";
    }

    public static Shown Read(Player player)
    {
        if (Billed.FirstOrDefault(player.Sees) is { } screen)
        {
            return new(screen, [.. player.FindAll($"{screen}/Money").Select(money => Figure(money.Require<TextLabel>().Text))], Figure(player.Find($"{screen}/Total").Require<TextLabel>().Text));
        }

        if (player.Sees("DailySummary"))
        {
            var rows = player.FindAll("DailySummary/Earned/Money").Select(money => Figure(money.Require<TextLabel>().Text))
                .Prepend(Figure(player.Ask(() => Scenes.Find<DailyQuestSummaryController>()!.CashEarnTextMesh.Text))).ToArray();
            return new("DailySummary", rows, rows.Sum());
        }

        throw new JourneyException("No result screen is on show.");
    }

    /// <summary>
    /// Fails unless the bill on show adds up, and its total is what the coins gained since <paramref name="coinsBefore"/>,
    /// less the prizes that their own widgets show; a daily prize's tile shows its amount, and the summary's pass chip
    /// its share.
    /// </summary>
    public static Shown CheckBill(this Player player, int coinsBefore)
    {
        var shown = Read(player);
        var daily = shown.Screen == "DailySummary";
        var apart = player.Ask(() =>
        {
            var settlement = GameController.instance.Settlement;
            return daily
                ? settlement.AmountFor(DailyQuestSummaryController.RaceRewardSoft) + settlement.AmountFor(DailyQuestSummaryController.MaxRewardSoft)
                : settlement.PrizesApart;
        });
        var credited = player.Balance(Saves.Coins) - coinsBefore - apart;
        if (shown.Rows.Sum() != shown.Total || shown.Total != credited)
        {
            throw new JourneyException($"The bill does not add up. {shown}, and {credited} arrived.");
        }

        return shown;
    }

    private static int Figure(string text)
    {
        var digits = new string([.. text.TakeWhile(c => c != '<').Where(char.IsAsciiDigit)]);
        return digits.Length == 0 ? throw new JourneyException($"\"{text}\" is not a figure.") : int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture);
    }
}
