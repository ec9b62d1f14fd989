using TankIdle.Engine;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;
using TankIdle.Game.Frame.Configuration;
using TankIdle.Game.Data.Time;
using TankIdle.Game.Shell.Language;
using TankIdle.Game;

namespace TankIdle.Desktop;

/// <summary>Builds the world the way both hosts start it: services, the game's scenes, the host options.</summary>
public static class GameSetup
{
    public static World CreateWorld(LaunchOptions options, GameLog log, IAudio audio, IDevice device)
    {
        var world = new World(new WorldServices
        {
            Settings = SettingsFactory.Open(options.DataDir, log),
            DataFolder = options.DataDir,
            Audio = audio,
            Device = device,
            Log = log,
        });
        TankIdleGame.Register(world);
        var host = HostOptions.Attach(world, options.Autoplay, options.TestBuild);
        host.Configuration = options.Configuration ?? ConfigurationFile.Load(options.DataDir, Environment.GetEnvironmentVariable, log);
        host.TimeServer = options.Headless ? null : TimeServerAddress.Configured(host.Configuration.Time, log.Warn);
        return world;
    }

    /// <summary>The message for a scene name the game does not have, or null when it is fine.</summary>
    public static string? CheckScene(World world, string? scene) =>
        scene is null || world.Scenes.Exists(scene)
            ? null
            : $"unknown scene '{scene}'; the scenes are: {string.Join(", ", world.Scenes.Names)}";

    /// <summary>The exit code when progress could not be saved at the end of a run that otherwise ended well.</summary>
    public const int UnsavedExitCode = 3;

    /// <summary>
    /// The exit code of a run that has stopped: <paramref name="code"/>, unless the last write of
    /// the settings failed, which a clean exit must not hide.
    /// </summary>
    public static int ExitCode(World world, int code)
    {
        if (world.Settings.WriteProblem is not string problem) return code;
        Console.Error.WriteLine($"tankidle: progress could not be saved: {problem}");
        return code == 0 ? UnsavedExitCode : code;
    }

    /// <summary>The folder of shipped tables beside the binaries.</summary>
    public static string TablesFolder => TankIdle.Game.Data.Tables.TableAssets.DefaultFolder;

    /// <summary>Pixel size the glyph atlas is rasterised at.</summary>
    public const int GlyphPixelSize = 64;

    /// <summary>The font of the stored "Language": its glyphs are made at the start.</summary>
    public static LabelFont StartFont(World world) => LanguageFonts.For(world.Settings.GetInt(SettingKeys.Language));

    /// <summary>
    /// Makes the glyph atlas of a font a label shows for the first time: the same face and the
    /// same characters as the start font's (<paramref name="codepoints"/>, gathered once at the start).
    /// </summary>
    public static Func<LabelFont, Text.GlyphAtlas> FontAtlasMaker(GameLog log, SortedSet<int> codepoints) =>
        font => new Text.GlyphAtlas(codepoints, log, GlyphPixelSize, language: font.Language);

    /// <summary>The characters the game's glyph atlas holds: the tables' and the shown texts', in the current culture.</summary>
    public static SortedSet<int> GlyphCodepoints() => Text.CodepointSet.Build(System.Globalization.CultureInfo.CurrentCulture,
        Text.CodepointSet.TableTexts(TablesFolder).Concat(TankIdleGame.ShownTexts()));
}
