using TankIdle.WindowProbe;

// Probes of the desktop window, each pairing the game with its peer in one run (see the README's
// performance section). Every mode but "bare" needs a display (Xvfb is fine).
return args switch
{
    ["start", .. var rest] => StartProbe.Run(ProbeOptions.Parse(rest)),
    ["window", .. var rest] => WindowUseProbe.Run(ProbeOptions.Parse(rest)),
    ["sprites", .. var rest] => SpriteProbe.Run(ProbeOptions.Parse(rest)),
    ["bare", .. var rest] => BareWindow.Run(ProbeOptions.Parse(rest)),
    ["bare-texture", .. var rest] => BareWindow.Run(ProbeOptions.Parse(rest), throughTexture: true),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("usage: TankIdle.WindowProbe start|window|sprites [--runs N] [--seconds S] [--frames F]");
    return 2;
}
