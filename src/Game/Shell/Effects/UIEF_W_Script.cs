using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Widgets.Timed;

namespace TankIdle.Game.Shell.Effects;

/// <summary>
/// The lobby's effects over its interface: sparkles on equipment icons, slot tabs and upgrade rows;
/// the ring a tap on Fire leaves and the hold marker with the auto-attack speed bonus; the banner
/// that counts a change of combat power and the one that names a bullet just unlocked. Each frame
/// runs the power banner, the bullet banner and the hold marker, in that order. An index outside
/// its array (an anchor, a slot, a row, a template) is logged once and shows nothing; the caller's
/// later steps run on.
/// </summary>
public sealed partial class UIEF_W_Script : SceneService<UIEF_W_Script>
{
    /// <summary>Where a tap effect finally lies, and the anchor moved to the tap point.</summary>
    public GameObject? POS_UP, POS_EFFECT;
    public Transform? POS_EFFECT_TOUCHING;
    /// <summary>The hold marker of the fire button.</summary>
    public GameObject? OB_TOUCHING;
    /// <summary>Tap effect templates (1 is the ring of a tap on Fire).</summary>
    public string[] UI_EFFECT = [];
    /// <summary>Sparkle templates by <see cref="UpgradeEffectIndex"/>.</summary>
    public string[] FX_UI_2D_UPGRADE = [];
    /// <summary>Templates the collection buttons instantiate themselves.</summary>
    public string[] SCREEN_EFFECT = [];
    /// <summary>The selected item's icon on each equipment type's screen, by type.</summary>
    public UI_MOVE?[] Ani_Equip_Item = [];
    public UI_MOVE?[] Ani_Cannon_Top_Taps = [], Ani_Solider_Top_Taps = [], Ani_Skill_Top_Taps = [], Ani_AlienPower_Top_Taps = [];
    /// <summary>The camera of the interface, through which a tap point is taken.</summary>
    public Camera? UI_Camera;

    public GameObject? ob_ui_effect;
    public Vector2 uiCamPos;
    public float Time_Start_Touching;

    private readonly RangeGuard guard = new(nameof(UIEF_W_Script));

    private GameLog LogOf => World.Log;

    protected override void Start() => SetUI_Autos();

    protected override void Update()
    {
        Step_Power_Popup();
        Step_Bullet_Popup();
        Step_Touching();
    }

    private DataBaseScript? Rules => DataBaseScript.In(World);

    /// <summary>x in the gold number format.</summary>
    public string String_Number_View(double x) => Rules?.Get_String_Number_Gold(x) ?? "";

    /// <summary>The pointer's point on the interface, through the interface camera.</summary>
    private Vector2 PointerOnInterface()
    {
        var camera = UI_Camera is { IsAlive: true } c ? c : null;
        var screen = World.Input.PointerPosition;
        return camera?.ScreenToWorld(screen) ?? screen;
    }

    private bool Touching => GameScript_Tank?.Touching ?? false;

    private Player_Hero_Lobby? GameScript_Tank => Battle.Lobby.GameScript_KDV.In(World)?.Player_Tank;
}
