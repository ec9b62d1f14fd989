using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;
using static TankIdle.Game.Frame.Widgets;

namespace TankIdle.Game.Dungeon.Battle;

/// <summary>
/// The dungeon battle scene's manager: one run of a <c>GameMode</c> at a stage, as a state machine
/// (<see cref="BattleState"/>). This file holds the scene references, the mode set-up when the
/// scene wakes, the start before its first frame and the per-frame work; the sequences, the
/// player's hands, the run's gains and the end save have their own files.
/// </summary>
public partial class Battle_InGame : Published<Battle_InGame>
{

    // ---- scene references ----
    public Player_Hero_Lobby? Player_Tank;
    public Trap_Ob? Trap_Script;
    public Animator? Cam_Animator;
    public Battle_Map_Manager? Battle_Map_Manager_Script;
    /// <summary>The camera that taps are cast through.</summary>
    public Camera? Battle_Camera;
    public GameObject? UI_GAME, UI_PAUSE, UI_WAIT, UI_OVER, UI_CLEAR, UI_RESULT_ITEM;
    public Label[] Label_Dungeon_Name = [];
    public Sprite[] Sprite_Boss_Icon = [];
    public GameObject[] BTN_NEXT = [], BTN_RESTART = [];
    public Sprite[] Sprite_Alpha_Next_Restart = [];
    public GameObject[] OB_LOCKED_BTN_NEXT_RESTART = [];
    /// <summary>The Next and Restart buttons themselves: disabled while their lock covers show.</summary>
    public Button[] Collider_Locked_Btn_Next_Restart = [];
    public GameObject? ON_MODE_EGG_NUMB_VIEW, ON_MODE_TIMER_VIEW, ON_MODE_GOLD_VIEW;

    // ---- the run ----
    public int GameState = BattleState.Waiting;
    public bool Game_End;
    public int GAME_MODE = 1, GAME_STAGE = 1, MAX_STAGE = 1;
    public bool GAME_TYPE_TIMER, GAME_TYPE_UNLIMIT;
    public float GAME_TIME = 30, GAME_TIME_STREAM = 30;
    public int GAME_WAVE;
    public int Bgm_Numb;
    /// <summary>Set by <see cref="Start_Game"/>: the timer modes' time runs only from then on.</summary>
    public bool Timer_Running { get; private set; }
    public bool Bool_Can_Go_Restart_Next = true;

    private DataBaseScript? Rules => DataBaseScript.In(World);
    private State_Manager? State => State_Manager.In(World);

    /// <summary>A mode this scene runs (1 to 8) with a stage its table has (the wave modes have one record); anything else gets no set-up.</summary>
    public bool Known_Run =>
        GAME_MODE is >= 1 and <= 8 && Rules is not null && (GAME_MODE is 2 or 5 or 6 || GAME_STAGE >= 1 && GAME_STAGE <= MAX_STAGE);

    protected override void Awake()
    {
        Game_End = false;
        if (State is { } state)
        {
            state.Bool_Lobby = false;
            state.Bool_Battle_Scene_inBattle = true;
            state.Bool_In_Fight = false;
            state.State_Scene_This = STATE_SCENE.GAME_BATTLE;
        }
        Bool_Can_Go_Restart_Next = true;
        Awake_Game_Mode();
        Bool_Game_End = false;
        Array.Clear(Get_Items_Number);
        LoadData_InGame();
    }

    /// <summary>Mode and stage from the stored settings, the views and buttons of the mode, the music and the backdrop.</summary>
    public void Awake_Game_Mode()
    {
        GAME_MODE = World.Settings.GetInt(SettingKeys.DungeonMode);
        GAME_STAGE = World.Settings.GetInt(SettingKeys.DungeonStage);
        MAX_STAGE = GAME_MODE is >= 0 and < DataBaseScript.GameModeSlots && Rules is { } rules ? rules.Get_Max_Stage(GAME_MODE) : 1;
        GameState = BattleState.Waiting;
        GAME_WAVE = 0;
        ON_MODE_GOLD_VIEW?.SetActive(false);
        ON_MODE_EGG_NUMB_VIEW?.SetActive(false);
        ON_MODE_TIMER_VIEW?.SetActive(false);
        Bool_Gold_View = false;
        if (!Known_Run) return;
        if (GAME_MODE is 2 or 5 or 6)
        {
            SetAll(BTN_NEXT, false);
            SetAll(BTN_RESTART, true);
            GAME_TYPE_TIMER = GAME_TYPE_UNLIMIT = true;
            GAME_TIME = GAME_TIME_STREAM = 60;
            ON_MODE_EGG_NUMB_VIEW?.SetActive(true);
            ON_MODE_TIMER_VIEW?.SetActive(true);
            ON_MODE_GOLD_VIEW?.SetActive(true);
            Bool_Gold_View = true;
        }
        else
        {
            SetAll(BTN_NEXT, true);
            SetAll(BTN_RESTART, true);
        }
        if (GAME_STAGE >= MAX_STAGE) SetAll(BTN_NEXT, false);
        Bgm_Numb = GAME_MODE;
        Battle_Map_Manager_Script?.Set_Map_Bg_Datas_Start_by_Csv(GAME_MODE, GAME_STAGE);
        Trap_Script?.Active_This(false);
    }

    protected override void Start()
    {
        Player_Tank?.SetTank_Start();
        if (Known_Run && Rules is { } rules)
        {
            string name = rules.Get_String_Mode_Name(GAME_MODE, GAME_STAGE, true);
            foreach (var label in Label_Dungeon_Name) label.Text = name;
            string icon = rules.Get_Sprite_Name_Boss(GAME_MODE, GAME_STAGE);
            foreach (var sprite in Sprite_Boss_Icon) sprite.SpriteName = icon;
        }
        int tutorial = Known_Run && Rules is { } r ? r.Get_Data_Check_Tutorial_InGame(GAME_MODE, GAME_STAGE) : 0;
        if (tutorial == 0 || !OpenTutorial(tutorial)) Start_Game();
        LockNextAndRestart();
    }

    /// <summary>
    /// Opens the in-battle tutorial pop-up, whose closing starts the game. False when the scene has no
    /// feedback hub or the hub no pop-up of that number, so the run starts at once instead of waiting for ever.
    /// </summary>
    private bool OpenTutorial(int tutorial)
    {
        if (EffectManager.In(World) is not { } hub || (uint)tutorial >= (uint)hub.UI_POPUP_TUTORIAL_INGAME.Length) return false;
        hub.POPUP_Tutorial_INGAME(tutorial);
        return true;
    }

    /// <summary>Next and Restart covered and disabled, then opened from their unlock level on.</summary>
    private void LockNextAndRestart()
    {
        SetAll(OB_LOCKED_BTN_NEXT_RESTART, true);
        foreach (var button in Collider_Locked_Btn_Next_Restart) button.Interactable = false;
        int level = DataManager.Exists ? DataManager.Instance.gameData.playerLevel : 0;
        if (Unlock_Lv_Manager.In(World) is not { } unlocks || !Unlock_Lv_Manager.Reached(level, unlocks.LV_NEXT_RESTART_BTNS)) return;
        SetAll(OB_LOCKED_BTN_NEXT_RESTART, false);
        foreach (var button in Collider_Locked_Btn_Next_Restart) button.Interactable = true;
    }

    protected override void Update()
    {
        SetUI_By_State();
        Update_Stream();
        if (GameState == BattleState.Playing) CheckRay();
        if (Bool_Gold_View) SetUI_Item_View_Update();
        CheckBackKey();
    }

    /// <summary>Shows the panels of the current state and hides the others; other values leave them as they are.</summary>
    public void SetUI_By_State()
    {
        switch (GameState)
        {
            case BattleState.Waiting: ShowPanels(wait: true); break;
            case BattleState.Playing: ShowPanels(game: true); break;
            case BattleState.Paused: ShowPanels(pause: true); break;
            case BattleState.Dying or BattleState.Clearing: ShowPanels(); break;
            case BattleState.Over: ShowPanels(over: true); break;
            case BattleState.Cleared: ShowPanels(clear: true); break;
        }
    }

    private void ShowPanels(bool wait = false, bool game = false, bool pause = false, bool over = false, bool clear = false)
    {
        Show(UI_WAIT, wait);
        Show(UI_GAME, game);
        Show(UI_PAUSE, pause);
        Show(UI_OVER, over);
        Show(UI_CLEAR, clear);
        Show(UI_RESULT_ITEM, clear);
    }

    /// <summary>
    /// The timer of the timer modes: from <see cref="Start_Game"/> on (a first visit's tutorial may be
    /// read for as long as the player likes), until it runs out into the clear.
    /// </summary>
    public void Update_Stream()
    {
        if (!GAME_TYPE_TIMER || Game_End || !Timer_Running) return;
        GAME_TIME_STREAM -= Time.DeltaTime;
        if (GAME_TIME_STREAM >= 0) return;
        GAME_TIME_STREAM = 0;
        Game_End = true;
        Clear_Boss();
    }

    private static void SetAll(GameObject[] objects, bool on)
    {
        foreach (var go in objects) go.SetActive(on);
    }
}
