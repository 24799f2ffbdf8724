using System.Text;

namespace Ostrel;

/// <summary>
/// The bundles that an unfinished update has already fetched, so that the next attempt need not fetch them again.
/// </summary>
public sealed class ResUpdateRecord(ResPackage package)
{
    private readonly List<RecordCell> m_UpdateRecordList = [];
    private FileStream? m_RecordFileStream;

    private string Folder => FilePath.persistentDataPath4Res + package.relativeLocalPackageFolder;

    private string RecordPath => Folder + "/update_config.bin";

    public void Load() => WithFile(file =>
    {
        var bytes = new byte[file.Length];
        file.Position = 0;
        file.ReadExactly(bytes);

        // A line that a crash cut short would carry a wrong number, and spoil the next one appended.
        var length = bytes.AsSpan().LastIndexOf((byte)'\n') + 1;
        file.SetLength(length);

        m_UpdateRecordList.Clear();
        foreach (var line in Encoding.UTF8.GetString(bytes, 0, length).Split('\n'))
        {
            if (line.Split(':') is not [var name, var md5, var size, var time])
                continue;
            if (int.TryParse(size, out var fileSize) && long.TryParse(time, out var buildTime))
                m_UpdateRecordList.Add(new RecordCell(name, md5, fileSize, buildTime));
            else
                Log.e("{0} holds an unreadable line: {1}", RecordPath, line);
        }
    });

    public void AddRecord(string name, string md5, int fileSize, long buildTime)
    {
        m_UpdateRecordList.Add(new RecordCell(name, md5, fileSize, buildTime));
        WithFile(file =>
        {
            file.Seek(0, SeekOrigin.End);
            file.Write(Encoding.UTF8.GetBytes($"{name}:{md5}:{fileSize}:{buildTime}\n"));
            file.Flush();
        });
    }

    /// <summary>Makes an index describe the recorded bundles as they now are on disk.</summary>
    public void ModifyAssetDataTable(AssetDataTable table)
    {
        foreach (var cell in m_UpdateRecordList)
        {
            if (table.GetABUnit(cell.name) is { } unit)
                (unit.md5, unit.fileSize, unit.buildTime) = (cell.md5, cell.fileSize, cell.buildTime);
            else
                table.AddAssetBundleName(cell.name, null, cell.md5, cell.fileSize, cell.buildTime, out _);
        }
    }

    public void Close()
    {
        m_RecordFileStream?.Dispose();
        m_RecordFileStream = null;
    }

    public void Delete()
    {
        Close();
        if (File.Exists(RecordPath))
            File.Delete(RecordPath);
    }

    private void WithFile(Action<FileStream> use)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            use(m_RecordFileStream ??= File.Open(RecordPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.e(exception.Message);
        }
    }

    private sealed record RecordCell(string name, string md5, int fileSize, long buildTime);
}
