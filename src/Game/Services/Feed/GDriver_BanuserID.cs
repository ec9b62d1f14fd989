using TankIdle.Engine;

namespace TankIdle.Game.Services.Feed;

/// <summary>Keeps the ban ids the start-up feed downloaded; every entry is "ID_DUMMYS" until then.</summary>
public sealed class GDriver_BanuserID : Published<GDriver_BanuserID>
{
    public const int IdCount = 100;

    public string[] BAN_GPC_IDS = new string[IdCount];

    protected override void Awake()
    {
        Array.Fill(BAN_GPC_IDS, "ID_DUMMYS");
    }

    /// <summary>Takes the downloaded ids (at most <see cref="IdCount"/>).</summary>
    public void GetID_quillmark(string[] ids)
    {
        Array.Copy(ids, BAN_GPC_IDS, Math.Min(ids.Length, BAN_GPC_IDS.Length));
    }
}
