using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Progression.Shop;

namespace TankIdle.Game.Data.Timers;

public sealed partial class DataStreamManager
{
    private bool InBattleScene => String_Battle.Length > 0 && World.Scenes.CurrentName == String_Battle;
    private bool InLobbyScene => String_Lobby.Length > 0 && World.Scenes.CurrentName == String_Lobby;

    /// <summary>
    /// Every frame, the cooldowns first, then the tickets. A timer is seen to end on the first frame
    /// that begins with it at or below 0; a full mode's refill timer stands still.
    /// </summary>
    protected override void Update()
    {
        float dt = Time.DeltaTime;
        Added_Playtime += dt;
        for (int i = 0; i < Slots; i++)
        {
            if (!BuffBool[i]) continue;
            if (TimeBuff[i] > 0)
            {
                TimeBuff[i] -= dt;
                continue;
            }
            TimeBuff[i] = 0;
            BuffBool[i] = false;
            OnCooldownEnded();
        }
        var tickets = Record.Now_Ticket;
        int modes = Math.Min(Slots, tickets.Length);
        for (int m = 0; m < modes; m++)
        {
            if (tickets[m] >= max_ticket_ins[m]) continue;
            if (Time_Ticket_T[m] > 0)
            {
                Time_Ticket_T[m] -= dt;
                continue;
            }
            Time_Ticket_T[m] = Rules.Max_Ticket_Time(m);
            Plus_Ticket(m, 1);
        }
    }

    private void OnCooldownEnded()
    {
        if (InBattleScene)
        {
            Save_Time_Data();
        }
        else if (InLobbyScene)
        {
            Save_Time_Data_no_Save();
            GameScript_KDV.In(World)?.PlayerData_Save();
            Shop_Script.In(World)?.Check_Time_Btn();
        }
    }

    /// <summary>
    /// Adds tickets and stores them: in the lobby through the wallet's save, elsewhere by storing
    /// the record (outside the lobby and the battle scene no wallet holds a copy to write back).
    /// </summary>
    public void Plus_Ticket(int mode_, int plus_numb_)
    {
        Record.Now_Ticket[mode_] += plus_numb_;
        if (InLobbyScene && GameScript_KDV.In(World) is { } wallet)
        {
            Save_Time_Data_no_Save();
            wallet.PlayerData_Save();
        }
        else
        {
            Save_Time_Data();
        }
    }
}
