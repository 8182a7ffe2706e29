/*
 * Reports that FolderLock.Take could not open an existing lock file.
 */
namespace Boltwick.Engine.Storage;

public sealed class FolderInUseException(string folder)
    : Exception($"The game is already running on the files in {folder}. Close that window first.");
