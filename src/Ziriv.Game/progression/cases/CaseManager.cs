namespace Ziriv.Game.Progression;

/// <summary>The case that waits to be opened.</summary>
[Placeholder]
public static class CaseManager
{
    public static int availableCaseID;
}
