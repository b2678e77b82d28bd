namespace Brawler.Engine.Storage;

/// <summary>Why the game cannot save in its data folder.</summary>
public enum Unsaveable
{
    /// <summary>The folder is a file, or lies under one.</summary>
    NotAFolder,

    /// <summary>The folder cannot be made or written: the disk is read-only, the path too long, or the folder not ours.</summary>
    CannotWrite,

    /// <summary>Another copy of the game is playing from the same folder, and only that one saves.</summary>
    InUse,

    /// <summary>A folder stands where the save keeps one of its files; the detail is its path.</summary>
    InTheWay,

    /// <summary>The save is a link to a file that is not there, or beside which no save can be written; the detail is where it links.</summary>
    LinkUnwritable,
}

/// <summary>That the game plays on without saving, and why.</summary>
/// <param name="Detail">What the system said, for the log; for <see cref="Unsaveable.InTheWay"/>, the folder in the way.</param>
public sealed record Unsaved(Unsaveable Why, string Folder, string Detail = "")
{
    /// <summary>The line for the log, in plain English.</summary>
    public string Sentence => "The game cannot be saved: " + Why switch
    {
        Unsaveable.NotAFolder => $"{Folder} is not a folder.",
        Unsaveable.CannotWrite => $"{Folder} cannot be written ({Detail}).",
        Unsaveable.InTheWay => $"{Detail} is a folder, where the game keeps a file.",
        Unsaveable.LinkUnwritable => $"{Path.Combine(Folder, "save.json")} links to {Detail}, which cannot be saved over; the link is kept as it is.",
        _ => $"another copy of the game is using {Folder}, and only that one saves.",
    } + " It plays on, and nothing is saved.";
}
