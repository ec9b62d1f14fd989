using SkiaSharp;

namespace TankIdle.Desktop.Art;

/// <summary>
/// One named drawing: the pixel size it is rasterised at and the function that draws it on a
/// canvas of that size. A frame with a <see cref="Slice"/> stretches by nine patches, keeping its
/// corners of that many pixels.
/// </summary>
public sealed record Drawing(string Name, int Width, int Height, Action<SKCanvas, float, float> Draw, int Slice = 0);
