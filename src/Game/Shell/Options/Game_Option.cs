using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Options;

/// <summary>
/// The lobby's options tab. The options are plain stored integers (an absent key reads 0, the
/// default behaviour) that the fighting parts, the sounds and the frame rate read when they need
/// them; the tab only writes them and redraws itself from them. Widgets are set by the scene; any
/// left unset is skipped by the redraw.
/// </summary>
public sealed partial class Game_Option : SceneService<Game_Option>
{
    /// <summary>The lobby's battle camera, zoomed by "wide_cam".</summary>
    public Camera? Cam_2D;
    /// <summary>Camera sizes for "wide_cam" 0, 1 and 2, in the scene's own world units.</summary>
    public float[] Cam_Sizes = [18, 21, 24];

    public Label? Label_UserName, Label_UserId, Label_Version;

    public Sprite? Sprite_Auto_Attack, Sprite_Btn_Auto_Attack;
    public Label? Label_Auto_Attack;
    public GameObject? OB_AUTO_ATTACK, OB_OFF_AUTO_ATTACK;

    public Sprite? Sprite_Auto_Cannon, Sprite_Btn_Auto_Cannon;
    public Label? Label_Auto_Cannon;
    public GameObject? OB_AUTO_Cannon, OB_OFF_AUTO_Cannon;
    /// <summary>Per cannon slot: the mark that the slot fires by itself.</summary>
    public GameObject[] OB_AUTO_CANNON_BOT = [];
    /// <summary>Per cannon slot: the slot's switch row and its switch picture.</summary>
    public GameObject[] OB_AUTO_CANNON_DIV_OPTION = [];
    public Sprite[] Sprite_OnOff_Auto_Cannon_Div_Option = [];

    public Label? Label_Auto_DRONE, Label_Auto_SOLIDER;
    public GameObject? OB_AUTO_DRONE, OB_OFF_AUTO_DRONE, OB_AUTO_SOLIDER, OB_OFF_AUTO_SOLIDER;

    public Sprite[] Sprite_Performance = [];
    public Sprite[] Sprite_OnOff_Cams = [];

    public Sprite? Sprite_ONOFF_SHAKECAM, Sprite_ONOFF_DMG_TXT, Sprite_ONOFF_BUFF_TXT, Sprite_ONOFF_EFFECT_ON,
        Sprite_ONOFF_BGM, Sprite_ONOFF_SFX_EFFECT, Sprite_ONOFF_SPDUP;
    public Label? Label_Spd;

    public Sprite? Sprite_ONOFF_AUTO_BOSS;
    public Label? Label_Auto_Boss;
    public GameObject? OB_ON_AUTO_BOSS;

    /// <summary>One selection mark per language number.</summary>
    public Sprite[] Language_Selected = [];
    /// <summary>One mark per lobby music track.</summary>
    public GameObject[] OB_SELECTED_BGM = [];

    private ISettings Settings => World.Settings;
}
