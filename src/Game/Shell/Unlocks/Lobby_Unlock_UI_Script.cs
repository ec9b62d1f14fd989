using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Shell.Unlocks;

/// <summary>
/// The lobby's gatekeeper: by the player level and the unlock levels it shows or hides the padlock
/// over every gated lobby button, sub-tab and page and turns its touch area off or on, swaps the
/// locked and active sets of a few buttons, shows the pointers that guide a new player, answers a
/// tap on a padlock with the level it needs, and keeps the red badges. It runs before its first
/// frame and then only when called: after every lobby save, on a padlock tap, from the battle and
/// the tutorials for the pointers. Every scene reference is optional.
/// </summary>
public sealed partial class Lobby_Unlock_UI_Script : SceneService<Lobby_Unlock_UI_Script>
{
    /// <summary>Locked flag per lobby button.</summary>
    public bool[] Bool_Lock_Inven_Btns = new bool[30];
    /// <summary>The player level of the last recomputation of the locks.</summary>
    public int nowlv_;
    /// <summary>The level the last locked-button message named.</summary>
    public int Unlock_Lv_msg_ins;
    /// <summary>The last padlock tap showed a message.</summary>
    public bool Bool_On_Unlock_Lv_Msg;

    private GameData Record => DataManager.RecordIn(World);

    protected override void Awake()
    {
        base.Awake();
        Size_Badge_Flags();
    }

    protected override void Start() => Recompute();

    /// <summary>Recomputes the badges, then the locks; every lobby save calls it.</summary>
    public void Check_ALL_Unlock()
    {
        Report();
        Recompute();
    }

    private void Recompute()
    {
        if (DataManager.In(World) is null || Unlock_Lv_Manager.In(World) is null) return;
        Check_Red_Icon();
        Check_Btn_Unlock();
    }

    /// <summary>The padlock of lobby button <paramref name="button"/> (0 to 10; 11 the stage move): the level it needs.</summary>
    public void to_msg_locked_btn(int button)
    {
        if (!InputOpen || Unlock_Lv_Manager.In(World) is not { } u) return;
        if (LockedTapCode.ButtonLevel(u, button) is int level) Message(level);
    }

    /// <summary>
    /// The padlocks of the shortcut and automatic buttons: 1 the upgrade shortcuts, 11 the automatic
    /// attack, 12 the automatic cannon (with the level reached only the research is missing, so the
    /// research lab opens instead), 13 the stage move; any other number does nothing.
    /// </summary>
    public void to_msg_locked(int index)
    {
        if (!InputOpen || Unlock_Lv_Manager.In(World) is not { } u) return;
        switch (index)
        {
            case 1: Message(u.LV_UPGRADE_BTNS); break;
            case 11: Message(u.LV_Auto_Attack); break;
            case 12 when !Unlock_Lv_Manager.Reached(Record.playerLevel, u.LV_Auto_Cannon): Message(u.LV_Auto_Cannon); break;
            case 12: GameScript_UI.In(World)?.Btn_To_Open_0_Upgrade(1); break;
            case 13: Message(u.LV_Btn_11_Stage_Move); break;
        }
    }

    /// <summary>The padlock of a sub-tab or page: the level of its <see cref="LockedTapCode"/>; other codes show nothing.</summary>
    public void to_msg_locked_tap(int code)
    {
        if (!InputOpen || Unlock_Lv_Manager.In(World) is not { } u) return;
        if (LockedTapCode.Level(u, code) is int level) Message(level);
    }

    private bool InputOpen => State_Manager.In(World) is not { UI_ACTIVE: false };

    private void Message(int level)
    {
        Bool_On_Unlock_Lv_Msg = false;
        Unlock_Lv_msg_ins = level;
        Bool_On_Unlock_Lv_Msg = true;
        var effects = EffectManager.In(World);
        effects?.SYSMSG_Unlock_Lv(level);
        effects?.AudioPlay_Error(0);
    }

    /// <summary>
    /// Clears the new-item mark of equipment type <paramref name="type"/> (stored with the next save)
    /// and recomputes the badges; a type whose mark is clear, or outside the marks, recomputes nothing.
    /// </summary>
    public void toREDON_OFF(int type)
    {
        Report();
        if (DataManager.In(World) is null) return;
        var flags = Record.REDON_EQ;
        if ((uint)type >= (uint)flags.Length || !flags[type]) return;
        flags[type] = false;
        Check_Red_Icon();
    }
}
