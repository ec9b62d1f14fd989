using TankIdle.Engine;

namespace TankIdle.Game.Services;

/// <summary>Keeps the ban ids the start-up feed downloaded; every entry is "ID_DUMMYS" until then.</summary>
public sealed class GDriver_BanuserID : Behaviour
{
    public const int IdCount = 100;

    public static GDriver_BanuserID? instance;

    public string[] BAN_GPC_IDS = new string[IdCount];

    public static GDriver_BanuserID? In(World world) =>
        instance is { IsAlive: true } b && b.World == world ? b : null;

    protected override void Awake()
    {
        instance = this;
        Array.Fill(BAN_GPC_IDS, "ID_DUMMYS");
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    /// <summary>Takes the downloaded ids (at most <see cref="IdCount"/>).</summary>
    public void GetID_quillmark(string[] ids)
    {
        Array.Copy(ids, BAN_GPC_IDS, Math.Min(ids.Length, BAN_GPC_IDS.Length));
    }
}
