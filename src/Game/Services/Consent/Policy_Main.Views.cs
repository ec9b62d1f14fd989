/*
 * Turns State_All, State_Policy and checked_kor into visible objects. Update calls SetUI_View
 * again each time it runs, so a new State_All shows by itself, while a new State_Policy shows only
 * after a SetUI call.
 */
using TankIdle.Engine;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Services.Consent;

/// <summary>Shows the objects that match the consent and dialog states.</summary>
public sealed partial class Policy_Main
{
    public void SetUI()
    {
        SetUI_View();
        SetUI_Kor_Check();
        Show(UI_NONE, State_Policy == 0);
        Show(UI_CHECKIMG_KOREA, State_Policy == 1);
        Show(UI_CHECKING_GDPR, State_Policy == 2);
    }

    public void SetUI_View()
    {
        Show(UI_0_ALL, State_All == 0);
        Show(UI_1_EXIT, State_All == 1);
    }

    public void SetUI_Kor_Check()
    {
        // Stops at the shorter of the two arrays, so their lengths may differ.
        for (int i = 0; i < OB_CHECK_BTN_KOR.Length && i < checked_kor.Length; i++) Show(OB_CHECK_BTN_KOR[i], checked_kor[i]);
    }
}
