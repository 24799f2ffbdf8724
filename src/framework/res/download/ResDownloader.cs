namespace Ostrel;

/// <summary>The queue of files to download: one at a time, the newest first.</summary>
public sealed class ResDownloader : TSingleton<ResDownloader>
{
    private readonly List<IDownloadTask> m_WaitDownloadList = [];
    private IDownloadTask? m_DownloadingTask;

    /// <summary>Whether a task for the same local path is waiting or running.</summary>
    public bool HasDownloadTask(IDownloadTask task) =>
        m_WaitDownloadList.Append(m_DownloadingTask).Any(other => other?.localResPath == task.localResPath);

    public void AddDownloadTask(IDownloadTask? task)
    {
        if (task is null)
            return;
        m_WaitDownloadList.Add(task);
        TryStartNextTask();
    }

    /// <summary>Takes a task out of the queue. One that is running is not stopped.</summary>
    public bool RemoveDownloadTask(IDownloadTask task)
    {
        m_WaitDownloadList.Remove(task);
        return true;
    }

    private void TryStartNextTask()
    {
        while (m_DownloadingTask is null && m_WaitDownloadList is [.., var task])
        {
            m_WaitDownloadList.RemoveAt(m_WaitDownloadList.Count - 1);
            if (task.needDownload && WWWDownloader.S.AddDownloadTask(
                    task.url, task.localResPath, task.fileSize, OnDownloadProgress, OnDownloadError, OnDownloadFinish,
                    onBegin: null, task.OnValidCheck, task.logError))
            {
                m_DownloadingTask = task;
                task.DeleteOldResFile();
            }
            else
            {
                task.OnDownLoadResult(false);
            }
        }
    }

    private void OnDownloadProgress(int download, int totalFileLenght) =>
        m_DownloadingTask?.SetDownloadProgress(totalFileLenght, download);

    private void OnDownloadError(string errorMsg)
    {
        Log.i("ResDownloader: Downloading Error:" + errorMsg);
        EndTask(false);
    }

    private void OnDownloadFinish(string fileName, int download, int totalFileLenght)
    {
        var isExpected = fileName == m_DownloadingTask?.localResPath;
        if (m_DownloadingTask is null)
            Log.e("ResDownloader: Error, Current Res Begin Download Is Null...");
        else if (!isExpected)
            Log.e("ResDownloader: Error, Not Current Res Begin Download...");
        EndTask(isExpected);
    }

    private void EndTask(bool result)
    {
        try
        {
            // It counts as running while it hears, so that tasks which it adds take their turn with the others.
            m_DownloadingTask?.OnDownLoadResult(result);
        }
        finally
        {
            m_DownloadingTask = null;
            TryStartNextTask();
        }
    }
}
