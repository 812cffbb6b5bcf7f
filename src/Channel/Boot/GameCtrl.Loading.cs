/*
 * Fetches files and converts the replies to text, bytes or textures. The callback forms run as
 * routines, while the web forms that return a value block until the reply is there. Both pass the
 * finished request through Succeeded, which turns a failure into null and offers a good reply to
 * the network clock before the caller gets it. Resources take a separate route with its own cache.
 */
using System.Collections;

namespace Zk;

// Streaming assets, web addresses and resources. A failed load is logged and gives empty text or null.
public sealed partial class GameCtrl
{
    public static T? LoadResource<T>(string path) where T : class => Resources.Load<T>(path);

    /// <summary>Calls back in the next frame, or at once for a path that was loaded this way before.</summary>
    public static void LoadResource<T>(string path, Action<T?> callback) where T : class
    {
        // The key is the path alone, so asking for a cached path as an unrelated type gives null
        // without a new load.
        if (Run.Resources.TryGetValue(path, out var cached))
        {
            callback(cached as T);
            return;
        }

        LoadResourceAsync(path, loaded =>
        {
            // A failed load is not kept, so the next call tries again.
            if (loaded != null)
                Run.Resources[path] = loaded;
            callback(loaded as T);
        });
    }

    public static void LoadResourceAsync(string path, Action<object?> callback) =>
        inst.StartRoutine(coLoadResource(path, callback));

    public void LoadStreamingAsset(string assetPath, Action<string> callback) => LoadWebText(AddressOf(assetPath), callback);

    public void LoadStreamingAsset(string assetPath, Action<Texture?> callback) => LoadWebTexture(AddressOf(assetPath), callback);

    public string LoadStreamingAsset(string assetPath) => LoadWebText(AddressOf(assetPath));

    /// <summary>
    /// A failure and an empty reply both arrive as empty text, whereas LoadWebResource reports a
    /// failure as null.
    /// </summary>
    public void LoadWebText(string url, Action<string> onLoaded) =>
        StartRoutine(coLoadWeb(url, reply => onLoaded(reply?.Text ?? "")));

    public string LoadWebText(string url) => Succeeded(new WebRequest(url).SendAndWait())?.Text ?? "";

    public void LoadWebTexture(string url, Action<Texture?> onLoaded) =>
        StartRoutine(coLoadWeb(url, reply => onLoaded(Decode(reply))));

    public Texture? LoadWebTexture(string url) => Decode(Succeeded(new WebRequest(url).SendAndWait()));

    public void LoadWebResource(string url, Action<byte[]?> onLoaded) =>
        StartRoutine(coLoadWeb(url, reply => onLoaded(reply?.Data)));

    private static string AddressOf(string assetPath)
    {
        var scheme = Application.IsEditor ? "file:///" : "";
        // Adds a slash only where the path lacks one, so "a.json" and "/a.json" give the same
        // address.
        var address = scheme + Application.StreamingAssets + (assetPath.StartsWith('/') ? "" : "/") + assetPath;
        Log.Info($"loading streaming asset : {address}");
        return address;
    }

    private static Texture? Decode(WebRequest? reply) => reply is null ? null : Texture.Decode("Loaded image", reply.Data);

    private static IEnumerator coLoadResource(string path, Action<object?> callback)
    {
        // Keeps the callback from running inside the caller's own call.
        yield return null;
        callback(Resources.Load<object>(path));
    }

    private static IEnumerator coLoadWeb(string url, Action<WebRequest?> onLoaded)
    {
        var request = new WebRequest(url).Send();
        yield return request;
        // Runs after a failure too, with null, so the caller still hears back.
        onLoaded(Succeeded(request));
    }

    private static WebRequest? Succeeded(WebRequest request)
    {
        if (request.Error is null)
        {
            onWebResponse(request);
            return request;
        }

        Log.Info($"request failed from url : {Log.Address(request.Url)}");
        Log.Info(request.Error);
        return null;
    }
}
