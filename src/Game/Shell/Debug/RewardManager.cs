using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Debug;

/// <summary>
/// The reward log: up to ten lines, newest first, kept in the stored settings ("RM_01".."RM_10")
/// across runs and read once when it wakes. While <see cref="ShowText"/> is on its lines are drawn
/// over every scene by the immediate pass. Only the developer panel's grants write to it.
/// </summary>
public sealed class RewardManager : Singleton<RewardManager>
{
    public const int Lines = 10;
    public const float LineX = 50, LineY = 100, LineHeight = 20, FontSize = 16;

    /// <summary>Draw the log over the scene.</summary>
    public bool ShowText;
    /// <summary>The lines, 0 the newest; "" for an empty one.</summary>
    public string[] DebugText = new string[Lines];

    private readonly string[] shown = new string[Lines];

    protected override void Awake()
    {
        base.Awake();
        LoadDataIn_PP();
    }

    public void LoadDataIn_PP()
    {
        for (int i = 0; i < Lines; i++) DebugText[i] = World.Settings.GetString(SettingKeys.RewardLines[i]);
        Refresh();
    }

    public void SaveDataIn_PP()
    {
        for (int i = 0; i < Lines; i++) World.Settings.SetString(SettingKeys.RewardLines[i], DebugText[i] ?? "");
    }

    /// <summary>Adds a line and stores the log.</summary>
    public void GetData(string message)
    {
        LogLines.Add(DebugText, message, World.Time.Now);
        SaveDataIn_PP();
        Refresh();
    }

    /// <summary>Line <paramref name="i"/> as it is drawn: plain text for one line.</summary>
    public string ShownLine(int i) => (uint)i < Lines ? shown[i] : "";

    protected override void OnGui(ImmediateGui gui)
    {
        if (!ShowText) return;
        for (int i = 0; i < Lines; i++)
            if (shown[i].Length > 0) gui.Line(new ScreenRect(LineX, LineY + LineHeight * i, Canvas.Width, LineHeight), shown[i], FontSize);
    }

    private void Refresh()
    {
        for (int i = 0; i < Lines; i++) shown[i] = LogLines.Shown(DebugText[i]);
    }
}
