/*
 * Starts a web request and polls it from a routine on a scene object, so the callback runs from
 * that routine. Download is the entry point, and Instance makes the object on first use or after
 * it was destroyed.
 */
namespace Tolvane.Game.App;

/// <summary>Fetches a text table from an address, for translators. The game never calls it, and knows no address.</summary>
public sealed class LocalizationSync : AComponent
{
    private static LocalizationSync? m_Instance;

    public static AEvent OnNetworkReady { get; } = new();

    public static LocalizationSync Instance =>
        m_Instance = m_Instance.IfAlive() ?? new SceneObject(nameof(LocalizationSync)).Add(new LocalizationSync());

    /// <summary>
    /// The callback receives the finished task, even a failed one, with its text not cleaned up;
    /// check its status before reading Result.
    /// </summary>
    public static void Download(string url, Action<Task<string>> callback)
    {
        Log.Info($"downloading {url}");
        Instance.StartRoutine(Await(url, Fetch(url), callback));
    }

    public static string CleanupText(string text) => text.Replace('\n', ' ').Replace("\t", "");

    public void DestroySelf() => Object.DestroyNow();

    private static async Task<string> Fetch(string url)
    {
        using var client = new HttpClient();
        return await client.GetStringAsync(url).ConfigureAwait(false);
    }

    private static IEnumerable<Wait> Await(string url, Task<string> request, Action<Task<string>> callback)
    {
        while (!request.IsCompleted)
            yield return Wait.Frame;

        // Result would throw for a failed request, so it is read only after success; this cleaned
        // text goes to the log alone.
        string text = request.IsCompletedSuccessfully ? CleanupText(request.Result) : "";
        Log.Info($"downloaded {url}, text: {text}, error: {request.Exception?.InnerException?.Message}");
        if (request.IsCompletedSuccessfully)
            OnNetworkReady.Invoke();
        callback(request);
    }
}
