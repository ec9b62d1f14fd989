using System.Globalization;

namespace TankIdle.Game.Tests.Data.Rules.Display;

/// <summary>Sets the current culture for the life of the scope, then puts the previous one back.</summary>
internal sealed class CultureScope : IDisposable
{
    private readonly CultureInfo saved = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = saved;
}
