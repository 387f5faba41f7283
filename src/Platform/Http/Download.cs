namespace Puddlejumper.Platform;

/// <summary>A GET request under way, for the frame loop to poll. Disposing of it abandons the request.</summary>
public sealed class Download : IDisposable
{
    private readonly CancellationTokenSource abandoned = new();
    private readonly Task<string> body;

    public Download(Func<CancellationToken, Task<string>> fetch) => body = fetch(abandoned.Token);

    public bool IsDone => body.IsCompleted;

    /// <summary>The answer's text; null while the request is under way, and when it has failed.</summary>
    public string? Text => body.IsCompletedSuccessfully ? body.Result : null;

    /// <summary>Why the request failed, if it has.</summary>
    public string? Error => body.IsCanceled ? "No answer in time" : body.Exception?.GetBaseException().Message;

    public static Download Failed(string reason) => new(_ => Task.FromException<string>(new HttpRequestException(reason)));

    public void Dispose() => abandoned.Cancel();
}
