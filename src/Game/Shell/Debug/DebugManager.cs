using TankIdle.Engine;
using TankIdle.Game.Data.AppConstants;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Debug;

/// <summary>
/// The developer log: up to five lines in memory, newest first, drawn at the top of the screen
/// only in test mode, which is on exactly in a test build. Lines are added either way.
/// </summary>
public sealed class DebugManager : Singleton<DebugManager>
{
    public const int Lines = 5;
    public const float LineHeight = 20, FontSize = 16;

    public bool TestMode;
    public string[] DebugText = new string[Lines];

    private readonly string[] shown = new string[Lines];

    protected override void Start() => TestMode = Global_GameData.In(World) is { Bool_Test_Build: true };

    public void GetData(string text)
    {
        LogLines.Add(DebugText, text, World.Time.Now);
        for (int i = 0; i < Lines; i++) shown[i] = LogLines.Shown(DebugText[i]);
    }

    protected override void OnGui(ImmediateGui gui)
    {
        if (!TestMode) return;
        for (int i = 0; i < Lines; i++)
            if (!string.IsNullOrEmpty(shown[i])) gui.Line(new ScreenRect(0, LineHeight * i, Canvas.Width, LineHeight), shown[i], FontSize);
    }
}
