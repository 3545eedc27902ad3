namespace Ziriv.Game.Progression;

/// <summary>How many rewards a milestone, band or result holds: a currency above 0 counts, and any case.</summary>
public static class LiveOpsRewards
{
    public static int Count(int soft, int hard, int lootbox) => (hard > 0 ? 1 : 0) + (soft > 0 ? 1 : 0) + (lootbox >= 0 ? 1 : 0);
}
