using System.Collections;
using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Feedback;

/// <summary>The power-change banner and the boss banners.</summary>
public sealed partial class EffectManager
{
    /// <summary>Scaled seconds between a power change and its banner.</summary>
    public const float PowerChangeDelay = 0.5f;

    /// <summary>
    /// The new combat power and its change, shown half a second later; a rise is green with a
    /// plus, anything else (a fall or no change) red.
    /// </summary>
    public void LOBBY_POWER_CHANGE_POPUP(double power, double change)
    {
        Report();
        double[] data = [power, change];
        StartRoutine(ShowPowerChange(data));
    }

    private IEnumerator ShowPowerChange(double[] data)
    {
        yield return new WaitSeconds(PowerChangeDelay);
        Clear(INS_OB_LOBBYPOPUP);
        string text = Power_Change_Text(data[0], data[1]);
        INS_OB_LOBBYPOPUP = Make(SMSG_POWER_UPDOWN, nameof(SMSG_POWER_UPDOWN));
        INS_OB_LOBBYPOPUP.SendMessage(nameof(Label_Power_Chanage.SetLabelMessage), text, requireReceiver: true);
    }

    /// <summary>Combat power word, " : ", the power and the coloured change; numbers in the general form.</summary>
    public static string Power_Change_Text(double power, double change)
    {
        string tail = change > 0
            ? " [99FF66](+" + General(change) + ")[-]"
            : " " + TextMarks.Fall + "(" + General(change) + ")[-]";
        return Text(714) + " : " + General(power) + tail;
    }

    private static string General(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The interface warning of a boss call.</summary>
    public void Ef_Boss_Waring()
    {
        Report();
        Make(Ef_Boss_Waring_Template, nameof(Ef_Boss_Waring_Template));
    }

    public void Ef_Boss_Clear()
    {
        Report();
        Make(Ef_Boss_Clear_Template, nameof(Ef_Boss_Clear_Template));
    }

    public void Ef_Boss_Fail()
    {
        Report();
        Make(Ef_Boss_Fail_Template, nameof(Ef_Boss_Fail_Template));
    }
}
