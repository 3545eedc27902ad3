namespace Ziriv.Game.Progression;

/// <summary>Puts a share of every income aside.</summary>
[Placeholder]
public static class PiggyBankManager
{
    public static void SoftGained(decimal amount) { }
}
