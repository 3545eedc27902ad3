namespace Ziriv.Engine;

/// <summary>What can go wrong with the save.</summary>
public enum SaveTrouble
{
    RestoredFromBackup,
    StartedAfresh,

    /// <summary>Nothing can be written: the disk is full or the folder read-only, or something else that no check names.</summary>
    CannotWrite,

    /// <summary>Nothing can be written because a folder stands where the save file goes.</summary>
    FolderInSavesPlace,

    /// <summary>Nothing can be written because the data folder, or a folder above it, is a file.</summary>
    DataFolderIsFile,

    /// <summary>Nothing can be written because the path of the save is longer than the system allows.</summary>
    PathTooLong,

    /// <summary>Some values were unreadable and start again from their defaults; the rest of the save is whole.</summary>
    ValuesReset,

    /// <summary>The backup was loaded, and there was no damaged file to set aside: a folder stood in the save's place, or nothing.</summary>
    RestoredFromBackupUnkept,
}
