namespace Vexalon.Desktop;

/// <summary>Keeps a second copy off the data folder. The system lifts the lock however the process ends.</summary>
public static class FolderLock
{
    private const string ProbeFile = "probe";

    public static IDisposable Take(string folder)
    {
        string file = Path.Join(folder, "lock");
        FileStream? held = null;
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

            // Better to learn now than after an hour's play that nothing can be saved.
            var files = new FolderStore(folder, flush: false);
            files.Write(ProbeFile, [0]);
            files.Delete(ProbeFile);
            return held;
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StartException($"Vexalon is already running on the data folder {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            held?.Dispose();
            throw new StartException($"Vexalon cannot write to its data folder {folder}: {error.Message}");
        }
    }

    private static bool IsHeldByAnother(IOException error)
    {
        const int WindowsSharingViolation = unchecked((int)0x80070020);
        const int LinuxWouldBlock = 11;
        const int MacWouldBlock = 35;
        return error.HResult is WindowsSharingViolation or LinuxWouldBlock or MacWouldBlock;
    }
}
