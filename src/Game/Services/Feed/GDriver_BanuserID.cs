using TankIdle.Engine;
using TankIdle.Game.Services.Ban;

namespace TankIdle.Game.Services.Feed;

/// <summary>Holds the ban ids the start-up feed downloaded and hands them to the kept ban checker; every entry is "ID_DUMMYS" until then.</summary>
public sealed class GDriver_BanuserID : Published<GDriver_BanuserID>
{
    public const int IdCount = 100;

    public string[] BAN_GPC_IDS = new string[IdCount];

    protected override void Awake()
    {
        Array.Fill(BAN_GPC_IDS, "ID_DUMMYS");
    }

    /// <summary>Takes the downloaded ids (at most <see cref="IdCount"/>) and passes them on to the lobby's check.</summary>
    public void GetID_quillmark(string[] ids)
    {
        Array.Copy(ids, BAN_GPC_IDS, Math.Min(ids.Length, BAN_GPC_IDS.Length));
        Check_Ban_User_Quillmark.In(World)?.Get_Net_Id(BAN_GPC_IDS);
    }
}
