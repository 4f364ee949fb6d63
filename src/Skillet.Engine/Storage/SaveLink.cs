namespace Skillet.Engine.Storage;

/// <summary>Where a save that is a link leads, for its lock and for its writes alike.</summary>
internal static class SaveLink
{
    /// <summary>
    /// The file that takes the saves: the save itself, or the file a link leads to, so that the link stays one. A link
    /// to a folder, or to what has no length such as a pipe or a device, or one that goes round in a circle, is no save
    /// and is left to be set aside itself: what it leads to is not ours to move, nor to lock.
    /// </summary>
    /// <exception cref="IOException">
    /// The save is a link to nothing, as to a folder that is not mounted: the saves would go to a new file there, and
    /// the backup be passed over. Nothing has been made or changed.
    /// </exception>
    internal static string Follow(string save)
    {
        var file = new FileInfo(save);
        if (file.LinkTarget is null)
            return file.FullName;
        FileSystemInfo target;
        try
        {
            target = file.ResolveLinkTarget(returnFinalTarget: true)!;
        }
        catch (IOException)
        {
            return file.FullName;
        }
        if (target is FileInfo { Exists: false } && !Directory.Exists(target.FullName))
            throw new IOException($"The save {file.FullName} is a link to {target.FullName}, where there is no file.");
        return target is FileInfo { Exists: true, Length: > 0 } ? target.FullName : file.FullName;
    }
}
