/*
 * Shows one request for game-service lists in rows that already exist, filling as many as there
 * are ids and hiding the rest. Show picks the ids from SocialManager by the kind asked for, then
 * ShowBoard or ShowAchievement fills each row from the boards carried by the request. Separately,
 * Start saves and clears UI_ACTIVE, and Close puts the saved value back before destroying the
 * object.
 */
using TankIdle.Engine;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Social;

/// <summary>
/// The game services' list screen, modal: the eleven leaderboards with the player's best score on
/// each, or the five achievements, locked or not. It holds the input lock while open and gives it
/// back as it was when closed (its button or the back key).
/// </summary>
public sealed class GameServicesList : Behaviour
{
    public const string LeaderboardsTitle = "Leaderboards", AchievementsTitle = "Achievements";
    public const string NoScore = "-", Unlocked = "Unlocked", Locked = "Locked";
    public const string UnlockedMark = "star_full", LockedMark = "eq_lock";

    public Label? Label_Title;
    /// <summary>Per row: the name, the value, the mark (achievements only) and the row's plate.</summary>
    public Label[] Label_Name = [], Label_Value = [];
    public Sprite[] Sprite_Mark = [], Sprite_Row = [];
    public Button? Btn_Close;

    /// <summary>
    /// UI_ACTIVE as Start found it; null when nothing was taken or it has been given back, in which
    /// case Close leaves the flag alone.
    /// </summary>
    private bool? lockBefore;

    public GameServicesScreen? Screen { get; private set; }

    protected override void Awake()
    {
        if (Btn_Close is not null) Btn_Close.Clicked += Close;
    }

    protected override void Start()
    {
        if (State_Manager.In(World) is not { } state) return;
        // Saved before the overwrite, so a flag that was already false is false again after
        // closing.
        lockBefore = state.UI_ACTIVE;
        state.UI_ACTIVE = false;
    }

    protected override void Update()
    {
        if (World.Input.BackPressed) Close();
    }

    public void Show(GameServicesScreen screen)
    {
        Screen = screen;
        bool boards = screen.Kind == GameServicesScreenKind.Leaderboards;
        if (Label_Title is not null) Label_Title.Text = boards ? LeaderboardsTitle : AchievementsTitle;
        var social = SocialManager.In(World);
        // With no SocialManager the list is empty and every row is hidden.
        string[] ids = boards ? social?.A_Rank ?? [] : social?.A_Achieve ?? [];
        // Label_Value needs at least as many entries as Label_Name, while the sprite arrays may be
        // shorter. With 11 rows and 5 achievements, rows 5 to 10 are hidden.
        for (int i = 0; i < Label_Name.Length; i++)
        {
            bool shown = i < ids.Length;
            Label_Name[i].GameObject.SetActive(shown);
            Label_Value[i].GameObject.SetActive(shown);
            if (i < Sprite_Row.Length) Sprite_Row[i].GameObject.SetActive(shown);
            if (!shown) continue;
            if (boards) ShowBoard(i, ids[i], screen);
            else ShowAchievement(i, ids[i], screen);
        }
    }

    /// <summary>
    /// The row index picks the name and the id picks the score, so the order of A_Rank must match
    /// the numbers in BoardNames.
    /// </summary>
    private void ShowBoard(int i, string id, GameServicesScreen screen)
    {
        Label_Name[i].Text = BoardNames.Board(World, i);
        // Only a missing entry shows the dash; a best score of 0 is still written as a number.
        Label_Value[i].Text = screen.Boards.BestOf(id, screen.Player) is long best
            ? DataBaseScript.In(World)?.Get_String_Number_Gold(best) ?? best.ToString("#,##0", System.Globalization.CultureInfo.CurrentCulture)
            : NoScore;
        if (i < Sprite_Mark.Length) Sprite_Mark[i].GameObject.SetActive(false);
        // The requested board keeps its place and is only tinted; a null BoardId matches no row.
        bool chosen = screen.BoardId == id;
        if (i < Sprite_Row.Length) Sprite_Row[i].Color = chosen ? RowChosen : RowPlain;
    }

    private void ShowAchievement(int i, string id, GameServicesScreen screen)
    {
        bool open = screen.Boards.IsUnlocked(id);
        Label_Name[i].Text = BoardNames.Achievement(World, i);
        Label_Value[i].Text = open ? Unlocked : Locked;
        Label_Value[i].Color = open ? ValueOpen : ValueLocked;
        if (i < Sprite_Mark.Length)
        {
            Sprite_Mark[i].GameObject.SetActive(true);
            Sprite_Mark[i].SpriteName = open ? UnlockedMark : LockedMark;
        }
        if (i < Sprite_Row.Length) Sprite_Row[i].Color = RowPlain;
    }

    public void Close()
    {
        if (!GameObject.IsAlive) return;
        if (lockBefore is bool before && State_Manager.In(World) is { } state) state.UI_ACTIVE = before;
        // Cleared so that a repeated call cannot write the old value over a newer one.
        lockBefore = null;
        World.Destroy(GameObject);
    }

    private static readonly Color RowPlain = new(255, 255, 255, 24), RowChosen = new(255, 196, 64, 90);
    private static readonly Color ValueOpen = new(153, 255, 0), ValueLocked = new(200, 200, 200);
}
