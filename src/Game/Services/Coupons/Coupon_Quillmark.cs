using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Services.Coupons;

/// <summary>
/// The coupon pop-up: a text input, Redeem and Close. Redeem sends the typed code through the
/// <see cref="CouponManager"/>; the answer comes back here as a reward to pay or a failure to show.
/// It lives on an object that stays active while the pop-up's face (<see cref="Face"/>) is shown
/// or hidden, so an answer finds it whether the face is open or not.
/// </summary>
public sealed partial class Coupon_Quillmark : Published<Coupon_Quillmark>
{
    public InputField? Input_UIINPUT;
    /// <summary>The pop-up's face over its dim; hidden until the coupon button opens it.</summary>
    public GameObject? Face;

    public bool IsOpen => Face is { IsAlive: true, ActiveSelf: true };

    public void Open()
    {
        Reset_Text();
        Face?.SetActive(true);
        if (Input_UIINPUT is { } input) World.Widgets.Focus(input);
    }

    public void Close()
    {
        if (Input_UIINPUT is { } input && World.Widgets.Focused == input) World.Widgets.Focus(null);
        Face?.SetActive(false);
    }

    /// <summary>Redeem: sends the typed code, unless nothing is typed.</summary>
    public void toinput_coupon()
    {
        var code = Input_UIINPUT?.Text ?? "";
        if (code.Length == 0) return;
        var manager = CouponManager.In(World);
        if (manager is null)
        {
            Log.Warn("no coupon manager to send the code to");
            return;
        }
        manager.SendCoupon(DataManager.In(World)?.gameData?.User_ID ?? "", code);
        Effects?.AudioPlay_Click(0);
        Reset_Text();
    }

    public void Reset_Text()
    {
        if (Input_UIINPUT is { } input) input.Text = "";
    }

    public void CouponFailed(string code)
    {
        Effects?.SYSMSG_Red("ERROR : " + code);
        Effects?.AudioPlay_Error(0);
    }

    public void toLoading_Start() => GameScript_UI.In(World)?.to_Loading_Start();

    public void toLoading_End() => GameScript_UI.In(World)?.to_Loading_End();

    private EffectManager? Effects => EffectManager.In(World);
}
