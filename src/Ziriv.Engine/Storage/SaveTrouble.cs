namespace Ziriv.Engine;

/// <summary>What can go wrong with the save.</summary>
public enum SaveTrouble
{
    RestoredFromBackup,
    StartedAfresh,
    CannotWrite,

    /// <summary>Some values were unreadable and start again from their defaults; the rest of the save is whole.</summary>
    ValuesReset,

    /// <summary>The save could not be read, and there was nothing to set aside, such as a folder in its place.</summary>
    RestoredFromBackupUnkept,
}
