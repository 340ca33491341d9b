namespace Tarsel.Platform;

/// <summary>Why a file could not be written, in terms that a player can act on.</summary>
public enum DiskFault
{
    /// <summary>Something else; the log has the system's own words.</summary>
    Other,
    Full,

    /// <summary>The disk is read-only, or the file or its folder belongs to someone else.</summary>
    NotPermitted,

    /// <summary>A folder, or something else that is no file, stands where the file or its copy goes.</summary>
    InTheWay,

    /// <summary>The folder that the file goes into is gone.</summary>
    Missing,

    /// <summary>The disk has held the write for so long that it is taken for one that does not answer.</summary>
    NotAnswering,
}
