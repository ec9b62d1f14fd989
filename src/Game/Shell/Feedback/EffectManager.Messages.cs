using System.Globalization;
using TankIdle.Game.Data.Equipment;

namespace TankIdle.Game.Shell.Feedback;

/// <summary>System messages and the banners with a slot each: a new one destroys the one before.</summary>
public sealed partial class EffectManager
{
    /// <summary>The level that marks a feature as not yet in the game.</summary>
    public const int ComingSoonLevel = 9999;

    public void SystemMessage(string text, int colour)
    {
        Report();
        ShowSystemMessage(text, colour);
    }

    public void SYSMSG_White(string text)
    {
        Report();
        ShowSystemMessage(text, MessageColour.White);
    }

    public void SYSMSG_Green(string text)
    {
        Report();
        ShowSystemMessage(text, MessageColour.Green);
    }

    public void SYSMSG_Red(string text)
    {
        Report();
        ShowSystemMessage(text, MessageColour.Red);
    }

    public void SYSMSG_BUY_SUCCESS()
    {
        Report();
        ShowSystemMessage(Text(268), MessageColour.Green);
    }

    public void SYS_MSG_NEED_LOGIN()
    {
        Report();
        ShowSystemMessage(Text(923), MessageColour.Red);
    }

    public void SYS_MSG_NEED_WAIT()
    {
        Report();
        ShowSystemMessage(Text(912), MessageColour.Red);
    }

    /// <summary>The stage banner: the stage word, a blank and the number; it shares the system message's slot.</summary>
    public void SYSMSG_Stage(int stage)
    {
        Report();
        Clear(OB_POPUP_SYSMSG);
        string text = Text(573) + " " + stage.ToString(CultureInfo.InvariantCulture);
        OB_POPUP_SYSMSG = Make(Ef_Stage_Popup, nameof(Ef_Stage_Popup));
        SendText(OB_POPUP_SYSMSG, text);
    }

    /// <summary>The locked-feature message with the level that opens it.</summary>
    public void SYSMSG_Unlock_Lv(int level)
    {
        Report();
        Clear(OB_POPUP_SYSMSG_UNLOCK);
        String_Msg_Ins = level == ComingSoonLevel
            ? "Updating Coming Soon"
            : Text(542) + " (Lv." + level.ToString(CultureInfo.InvariantCulture) + ")";
        OB_POPUP_SYSMSG_UNLOCK = Make(SYS_MSG_UNLOCK_LV, nameof(SYS_MSG_UNLOCK_LV));
        SendText(OB_POPUP_SYSMSG_UNLOCK, String_Msg_Ins);
    }

    public void SYSMSG_SKILL_POPUP(string text)
    {
        Report();
        ShowSkillBanner(text);
    }

    /// <summary>The skill banner with the ultimate's name.</summary>
    public void SYSMSG_SKILL_POPUP_ULT()
    {
        Report();
        ShowSkillBanner(Text(193));
    }

    /// <summary>The banner of a bullet that has just been unlocked, its name in green.</summary>
    public void LOBBY_BULLET_UNLOCKED(int bullet_index)
    {
        Report();
        Clear(INS_OB_LOBBYPOPUP_BULLET_UNLOCK);
        var names = Database_Eq_Manager.In(World) ?? throw new InvalidOperationException("no Database_Eq_Manager in this scene");
        String_LOBBYPOPUP_BULLET_UNLOCK = Text(542) + ": [99FF66]" + names.Get_String_Name_Equipment(EquipmentType.Bullet, bullet_index) + "[-]";
        INS_OB_LOBBYPOPUP_BULLET_UNLOCK = Make(SMSG_BULLET_UNLCOKED, nameof(SMSG_BULLET_UNLCOKED));
        SendText(INS_OB_LOBBYPOPUP_BULLET_UNLOCK, String_LOBBYPOPUP_BULLET_UNLOCK);
    }

    private void ShowSystemMessage(string text, int colour)
    {
        Clear(OB_POPUP_SYSMSG);
        OB_POPUP_SYSMSG = Make(SystemMessageOb[colour], nameof(SystemMessageOb));
        SendText(OB_POPUP_SYSMSG, text);
    }

    private void ShowSkillBanner(string text)
    {
        Clear(OB_POPUP_SYSMSG_SKILL);
        OB_POPUP_SYSMSG_SKILL = Make(SYS_MSG_SKILL, nameof(SYS_MSG_SKILL));
        SendText(OB_POPUP_SYSMSG_SKILL, text);
    }
}
