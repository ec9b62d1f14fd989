namespace TankIdle.Game.Services.Web;

/// <summary>The pending requests of one behaviour, cancelled together when it is destroyed.</summary>
public sealed class OwnedRequests
{
    private readonly List<WebRequest> pending = new();

    /// <summary>Keeps <paramref name="request"/> until it ends or <see cref="CancelAll"/>; returns it.</summary>
    public WebRequest Track(WebRequest request)
    {
        pending.RemoveAll(r => r.IsDone);
        pending.Add(request);
        return request;
    }

    public int Pending => pending.Count(r => !r.IsDone);

    public void CancelAll()
    {
        foreach (var request in pending) request.Dispose();
        pending.Clear();
    }
}
