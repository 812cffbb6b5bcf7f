namespace Zk;

/// <summary>Downloads files, each path once in a run. What is left unfinished is resumed by a later run.</summary>
public sealed class WebDownload : SingletonBehaviour<WebDownload>
{
    private readonly List<Downloader> downList = [];

    /// <param name="callBack">Called only when the file is whole.</param>
    public void Download(string url, string savePath, Action? callBack)
    {
        if (string.IsNullOrWhiteSpace(url) || string.IsNullOrWhiteSpace(savePath))
        {
            Log.Info($"ERROR: 无效的地址：{savePath} from {Log.Address(url)}");
        }
        else if (GetDownloader(savePath) != null)
        {
            Log.Info($"WARN: 正在下载文件：{savePath} from {Log.Address(url)}");
        }
        else
        {
            var downloader = new Downloader(url, savePath, callBack);
            downList.Add(downloader);
            StartRoutine(downloader.Run());
        }
    }

    public void Stop(string savePath) => GetDownloader(savePath)?.isStop = true;

    public Downloader? GetDownloader(string savePath) => downList.Find(downloader => downloader.savePath == savePath);

    protected override void OnDestroy()
    {
        downList.ForEach(downloader => downloader.HangUp());
        base.OnDestroy();
    }
}
