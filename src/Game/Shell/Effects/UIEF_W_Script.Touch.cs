using System.Globalization;
using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Effects;

/// <summary>The ring a tap on Fire leaves, and the hold marker with the auto-attack speed bonus.</summary>
public sealed partial class UIEF_W_Script
{
    /// <summary>Seconds Fire must be held before the hold marker shows.</summary>
    public const float Hold_Delay = 0.25f;

    public Label? Label_Auto_SPD_UP, Label_Auto_SPD_UP_Btns;
    public SpriteAnimation? Sprite_Auto_SPD_UP;
    public GameObject? OB_AUTO_SPD_UP;
    public int SPD_UP_FRAME = 14;
    public int Value_Auto_SPD_UP;

    /// <summary>The auto-attack speed bonus in whole percent, and the hold marker's frame rate from it.</summary>
    private int Read_Speed_Bonus()
    {
        int a = (int)Math.Truncate(Rules?.Get_Auto_Attack_Speed_Up() ?? 0f);
        SPD_UP_FRAME = Speed_Bonus(a).Frames;
        Value_Auto_SPD_UP = a;
        return a;
    }

    /// <summary>The bonus's text ("" for none) and the hold marker's frames a second, from the bonus in percent.</summary>
    public static (string Text, int Frames) Speed_Bonus(float bonus)
    {
        int a = (int)Math.Truncate(bonus);
        return (Bonus_Text(a), 10 + (int)Math.Truncate(a * 10 * 0.01));
    }

    /// <summary>"+n%" beside the fire button for the auto-attack speed bonus, nothing without one.</summary>
    public void SetUI_Autos()
    {
        Report();
        int a = Read_Speed_Bonus();
        if (Label_Auto_SPD_UP_Btns is not null) Label_Auto_SPD_UP_Btns.Text = Bonus_Text(a);
    }

    private static string Bonus_Text(int a) => a <= 0 ? "" : "+" + a.ToString(CultureInfo.InvariantCulture) + "%";

    public void Make_Click_Effect()
    {
        Report();
        Make_UI_Effect(1);
    }

    /// <summary>Tap effect <paramref name="n"/> at the pointer, replacing the one before.</summary>
    public void Make_UI_Effect(int n) => Make_UI_Effect_At(n, PointerOnInterface());

    /// <summary>Tap effect <paramref name="n"/> at an interface point, replacing the one before.</summary>
    public void Make_UI_Effect_At(int n, Vector2 point)
    {
        uiCamPos = point;
        if (POS_EFFECT is { } anchor) anchor.Transform.Position = uiCamPos;
        if (ob_ui_effect is { IsAlive: true } old) World.Destroy(old);
        ob_ui_effect = null;
        if (!guard.Holds(LogOf, "tap effect", n, UI_EFFECT.Length) || UI_EFFECT[n] is not { Length: > 0 } template) return;
        var parent = POS_EFFECT?.Transform;
        var fx = World.Instantiate(template, uiCamPos, parent);
        fx.Transform.LocalPosition = parent is null ? uiCamPos : Vector2.Zero;
        fx.Transform.LocalScale = Vector2.One;
        if (POS_UP is { } up)
        {
            fx.Transform.SetParent(up.Transform, keepWorldPosition: true);
            fx.Layer = up.Layer;
            fx.SortingOrder = up.SortingOrder;
        }
        ob_ui_effect = fx;
    }

    /// <summary>Fire went down: the hold marker moves to the pointer and shows the speed bonus, if any, once held long enough.</summary>
    public void Make_Click_Effect_Touching_Start()
    {
        Report();
        if (POS_EFFECT_TOUCHING is { } at) at.Position = PointerOnInterface();
        Time_Start_Touching = 0;
        int a = Read_Speed_Bonus();
        string text = Bonus_Text(a);
        OB_AUTO_SPD_UP?.SetActive(a > 0);
        if (a > 0 && Label_Auto_SPD_UP is not null) Label_Auto_SPD_UP.Text = text;
        if (Label_Auto_SPD_UP_Btns is not null) Label_Auto_SPD_UP_Btns.Text = text;
        if (Sprite_Auto_SPD_UP is not null) Sprite_Auto_SPD_UP.FramesPerSecond = SPD_UP_FRAME;
    }

    private void Step_Touching()
    {
        Time_Start_Touching += Time.DeltaTime;
        bool show = Time_Start_Touching > Hold_Delay && Touching;
        if (OB_TOUCHING is { } marker && marker.ActiveSelf != show) marker.SetActive(show);
    }
}
