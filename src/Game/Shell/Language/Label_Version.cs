using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Shell.Language;

/// <summary>The title's version label: "v" and the stored version.</summary>
public sealed class Label_Version : Behaviour
{
    public Label? Label_This_Version;

    protected override void Start()
    {
        if (Label_This_Version is not null) Label_This_Version.Text = "v" + World.Settings.GetString(SettingKeys.Version);
    }
}
