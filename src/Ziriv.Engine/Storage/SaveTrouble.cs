namespace Ziriv.Engine;

/// <summary>What can go wrong with the save.</summary>
public enum SaveTrouble
{
    RestoredFromBackup,
    StartedAfresh,
    CannotWrite,

    /// <summary>Some values were unreadable and start again from their defaults; the rest of the save is whole.</summary>
    ValuesReset,

    /// <summary>The backup was loaded, and there was no damaged file to set aside: a folder stood in the save's place, or nothing.</summary>
    RestoredFromBackupUnkept,
}
