using System.Globalization;
using TankIdle.Engine;

namespace TankIdle.Game.Services.Consent;

/// <summary>Optionally switches the app's culture to Russian when it starts; logs the culture in any case.</summary>
public sealed class Quillmark_Culture : Behaviour
{
    public bool Bool_Ru;

    protected override void Start()
    {
        if (Bool_Ru) CultureInfo.CurrentCulture = new CultureInfo("ru-RU");
        Log.Info("LAN:" + CultureInfo.CurrentCulture.EnglishName);
    }
}
