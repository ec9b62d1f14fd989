using System.Globalization;
using TankIdle.Engine;

namespace TankIdle.Game.Shell.Language;

/// <summary>A test-mode line: the local date and time in the default form and the device's system language.</summary>
public sealed class LABEL_TIME_LANG : Behaviour
{
    public Label? LABEL_DATA;

    protected override void Start()
    {
        if (LABEL_DATA is null) return;
        LABEL_DATA.Text = World.Time.Now.ToString(CultureInfo.CurrentCulture) + " - " + World.Device.SystemLanguage;
    }
}
