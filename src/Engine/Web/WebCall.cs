namespace Mergerie.Engine.Web;

/// <summary>A request under way. A routine waits until it is done, so the answer is handled on the main thread.</summary>
public sealed class WebCall
{
    private readonly Task<WebAnswer> transfer;

    internal WebCall(Task<WebAnswer> transfer) => this.transfer = transfer;

    public bool IsDone => transfer.IsCompleted;

    /// <summary>The answer. Asked for before the call is done, it holds up the whole game until then.</summary>
    public WebAnswer Answer => transfer.GetAwaiter().GetResult();
}
