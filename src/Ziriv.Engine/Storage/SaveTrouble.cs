namespace Ziriv.Engine;

/// <summary>What can go wrong with the save.</summary>
public enum SaveTrouble
{
    RestoredFromBackup,
    StartedAfresh,
    CannotWrite,
}
