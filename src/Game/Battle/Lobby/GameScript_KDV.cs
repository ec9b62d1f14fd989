using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Battle.Lobby;

/// <summary>
/// The lobby's scene manager. This half is the wallet: the working copy of the currencies,
/// materials, monster souls, level, experience, stage and combat power, loaded when the lobby
/// starts and written back into the save record by <see cref="PlayerData_Save"/>.
/// </summary>
public partial class GameScript_KDV : Published<GameScript_KDV>, IMaterialWallet
{

    public double GOLD;
    public int GEM;
    public double RUBY;
    public double BCOIN;
    /// <summary>The currency bar's fifth currency; nothing adds to it.</summary>
    public double BLACK;
    public double BONE;
    public double[] MATERIAL_HAVE = new double[200];
    public double[] KILL_MONSTER_HAVE = new double[500];

    public int Level;
    public int Now_Exp;
    /// <summary>Experience needed for the next level; refreshed only by <see cref="SetUI_Level"/>.</summary>
    public int Need_Exp = 100;
    /// <summary>Progress 0..1 shown on the experience bars.</summary>
    public float Float_Exp = 1f;
    public int Get_Exp_Ins;
    /// <summary>The main-campaign stage the lobby battle plays.</summary>
    public int Now_Stage;

    public double POWER;
    public double Saved_Power;
    public int up_power;

    /// <summary>Seconds from the last gold pickup to the automatic save.</summary>
    public float Time_Save_Auto = 1f;
    public float Time_Save_Auto_Stream;
    public bool Bool_Auto_Saving;

    private GameData Record => DataManager.RecordIn(World);
    private DataBaseScript? Rules => DataBaseScript.In(World);

    protected override void Awake()
    {
        TakeWords();
        if (State_Manager.In(World) is { } state)
        {
            state.Bool_Boss_Battle = false;
            state.Bool_Battle_Scene_inBattle = false;
            state.Bool_In_Fight = true;
            state.Bool_Lobby = true;
            state.State_Scene_This = STATE_SCENE.LOBBY;
        }
    }

    /// <summary>The lobby start: the wallet loaded and drawn, the stage started, the tank rolled in, the level check.</summary>
    protected override void Start()
    {
        PlayerData_Load();
        SetUI_Level();
        StartStageBattle();
        SetUI_Material();
        StartTankAndBanner();
        Check_Lvup_Start();
        ArmTrap();
    }

    protected override void Update()
    {
        CheckRay();
        UI_Update();
        Update_Auto_Save();
        UpdateDroneBreakable();
    }
}
