using Newtonsoft.Json;

namespace NimbleBridge.Backend;

/// <summary>Keeps one record in one save file: loaded on first use, written only by <see cref="Save"/>.</summary>
/// <param name="file">The save file.</param>
/// <param name="oldName">The plain JSON file of earlier versions, without its extension.</param>
public abstract class RepositoryBase<T, TRecord>(SaveFile file, string oldName) : IRepository
    where T : RepositoryBase<T, TRecord>, new()
    where TRecord : class, new()
{
    private static readonly PerWorld<T> Instances = new(() => new T());

    private readonly string fileName = file.Name;
    private TRecord? _record;
    private bool _isRemovedOnPurpose;

    public static T Instance => Instances.Value;

    public SaveFile File => file;

    protected TRecord Record => _record ??= Load();

    private static IFiles Files => World.Current.Files;

    /// <summary>Writes the record. A failure is reported, and leaves the last file as it was.</summary>
    /// <returns>False when the file could not be written.</returns>
    public virtual bool Save() => WriteSerialized(Record);

    public void Delete()
    {
        Helpers.DeleteFile(fileName);
        _isRemovedOnPurpose = true;
        Forget();
    }

    public void SetAside(string reason)
    {
        Files.SetAside(fileName, reason);
        _isRemovedOnPurpose = true;
        Forget();
    }

    protected virtual void Forget() => _record = null;

    /// <summary>
    /// What the server last had, to take the place of a lost or damaged file; or the next upload would empty the server's copy too.
    /// Null when the server holds nothing of it beyond what every player has.
    /// </summary>
    protected virtual TRecord? Recover(UserGameProgress serverCopy) => null;

    private TRecord Load()
    {
        if (!Files.Exists(fileName))
        {
            return Migrate() ?? RecoverLost() ?? new TRecord();
        }

        return ReadSerialized() ?? RecoverDamaged() ?? new TRecord();
    }

    /// <summary>
    /// The player's record comes back whole when the server's progress replaces the device's; its loss is noted when other files of
    /// progress, or a sign-in to an account, show that there was one. Every other file of progress is rebuilt at once from the copy that
    /// the player's record holds. A file that was set aside or deleted on purpose was not lost, and nothing is said of it.
    /// </summary>
    private TRecord? RecoverLost()
    {
        var isLost = !_isRemovedOnPurpose;
        _isRemovedOnPurpose = false;
        if (!file.HoldsProgress)
        {
            return null;
        }

        if (this is PlayerRepository)
        {
            var hadOne = Files.Exists(AnonymousAuth.FileName) || Repositories.OfProgress.Any(other => other != this && Files.Exists(other.File.Name));
            if (isLost && hadOne)
            {
                DamagedFiles.Lost(fileName);
            }

            return null;
        }

        var record = FromServerCopy();
        if (record is not null)
        {
            if (isLost)
            {
                DamagedFiles.Lost(fileName);
            }

            Restore(record);
        }

        return record;
    }

    private TRecord? RecoverDamaged()
    {
        if (this is PlayerRepository || !file.HoldsProgress || ServerCopy is null)
        {
            return null;
        }

        // A server that holds nothing of the file gives back what every player starts with.
        var record = FromServerCopy() ?? new TRecord();
        Restore(record);
        return record;
    }

    private static UserGameProgress? ServerCopy => PlayerRepository.Instance.CurrentPlayer.UserGameProgress;

    private TRecord? FromServerCopy() => ServerCopy is { } serverCopy ? Recover(LocalProgress.Detach(serverCopy)) : null;

    private void Restore(TRecord record)
    {
        WriteSerialized(record);
        DamagedFiles.Restored(fileName);
    }

    /// <summary>A record that could not be written is written again after the next change that the disk takes.</summary>
    private bool WriteSerialized(TRecord record)
    {
        var isWritten = Saving.Try(files =>
            files.WriteBytes(fileName, SaveFormat.Encode(JsonConvert.SerializeObject(record), GameApp.Options.SaveKey)));
        if (!isWritten)
        {
            Saving.WriteLater(fileName, () => _record is not { } kept || WriteSerialized(kept));
        }

        return isWritten;
    }

    private TRecord? ReadSerialized() => Read(fileName, () => SaveFormat.Decode(Files.ReadBytes(fileName)!, GameApp.Options.SaveKey));

    private TRecord? Migrate()
    {
        var oldFile = oldName + ".json";
        Note("Old data sync start");
        var record = Read(oldFile, () => Files.ReadText(oldFile)!);
        if (record is null)
        {
            Note("No old data");
        }
        else if (WriteSerialized(record) && Attempt(() => Helpers.RenameFile(oldFile, oldName + ".dat")))
        {
            Note("Old data synced");
        }

        return record;
    }

    /// <summary>Null for a missing file, and for an unreadable one, which is set aside so that no later save replaces it.</summary>
    private static TRecord? Read(string file, Func<string> readJson)
    {
        TRecord? record = null;
        var keepingDefaults = new JsonSerializerSettings { NullValueHandling = NullValueHandling.Ignore };
        if (Files.Exists(file) && !Attempt(() => record = JsonConvert.DeserializeObject<TRecord>(readJson(), keepingDefaults)
            ?? throw new InvalidDataException($"{file} holds no record.")))
        {
            Attempt(() => DamagedFiles.Note(file, Files.SetAside(file)));
        }

        return record;
    }

    private static bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or JsonException or UnauthorizedAccessException)
        {
            CrashReporter.Report(error);
            return false;
        }
    }

    private static void Note(string text) => Log.InfoColor(text, typeof(T).Name, LogColor.Blue);
}
