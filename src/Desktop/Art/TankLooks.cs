/*
 * Holds the data that tells the collection's tanks apart, with no drawing code of its own.
 * TitleTanks turns each entry into a picture by switching on the enum values and mixing its shades
 * from the body colour. Position in the list is the tank's identity: index 0 becomes "t1", and the
 * same first entry also supplies the battle tank, the lobby's tank tab and the logo.
 */
using SkiaSharp;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The switch in TitleTanks that reads this has no default case, so a value added here without a
/// case there leaves only the hatch and gloss of a turret. The barrel, track and emblem enums are
/// matched the same way.
/// </summary>
public enum TurretShape { Dome, Box, Wedge }
public enum BarrelStyle { Long, Twin, Heavy, Rockets }
public enum TrackStyle { Wheels, BigWheels, Treads }
public enum Emblem { Star, Stripe, Ring, Chevron }

/// <summary>How one tank of the collection looks: its paint, its turret, its gun, its running gear and its mark.</summary>
public sealed record TankLook(SKColor Body, TurretShape Turret, BarrelStyle Barrel, TrackStyle Tracks, Emblem Emblem);

/// <summary>The tanks "t1" to "t20": each a different paint and build, all in the family's flat style.</summary>
public static class TankLooks
{
    /// <summary>
    /// Append new tanks at the end, since inserting or reordering renumbers the pictures after that
    /// point. TitleTanks loops over the count, so an added entry gets its drawing without further
    /// changes there.
    /// </summary>
    public static IReadOnlyList<TankLook> All { get; } =
    [
        new(new SKColor(0x6C, 0xC0, 0x4A), TurretShape.Dome, BarrelStyle.Long, TrackStyle.Wheels, Emblem.Star),
        new(new SKColor(0x4F, 0x9C, 0xE8), TurretShape.Box, BarrelStyle.Long, TrackStyle.Treads, Emblem.Stripe),
        new(new SKColor(0xE8, 0x6A, 0x4E), TurretShape.Wedge, BarrelStyle.Heavy, TrackStyle.Wheels, Emblem.Ring),
        new(new SKColor(0xF2, 0xC1, 0x3D), TurretShape.Dome, BarrelStyle.Twin, TrackStyle.BigWheels, Emblem.Chevron),
        new(new SKColor(0x9B, 0x6B, 0xE0), TurretShape.Box, BarrelStyle.Rockets, TrackStyle.Treads, Emblem.Star),
        new(new SKColor(0xB8, 0x9A, 0x6A), TurretShape.Wedge, BarrelStyle.Long, TrackStyle.Treads, Emblem.Stripe),
        new(new SKColor(0x3F, 0xC1, 0xB0), TurretShape.Dome, BarrelStyle.Heavy, TrackStyle.Wheels, Emblem.Chevron),
        new(new SKColor(0xEE, 0x7F, 0xB8), TurretShape.Box, BarrelStyle.Twin, TrackStyle.BigWheels, Emblem.Ring),
        new(new SKColor(0x8A, 0x94, 0xA8), TurretShape.Wedge, BarrelStyle.Rockets, TrackStyle.Wheels, Emblem.Star),
        new(new SKColor(0x5E, 0x7D, 0x3A), TurretShape.Box, BarrelStyle.Heavy, TrackStyle.Treads, Emblem.Star),
        new(new SKColor(0xF0, 0x94, 0x3A), TurretShape.Dome, BarrelStyle.Rockets, TrackStyle.BigWheels, Emblem.Stripe),
        new(new SKColor(0x35, 0x5F, 0xB8), TurretShape.Wedge, BarrelStyle.Twin, TrackStyle.Treads, Emblem.Chevron),
        new(new SKColor(0xD9, 0x3F, 0x5A), TurretShape.Dome, BarrelStyle.Long, TrackStyle.BigWheels, Emblem.Ring),
        new(new SKColor(0xEC, 0xEA, 0xE2), TurretShape.Box, BarrelStyle.Long, TrackStyle.Wheels, Emblem.Chevron),
        new(new SKColor(0x4B, 0x4F, 0x66), TurretShape.Wedge, BarrelStyle.Heavy, TrackStyle.BigWheels, Emblem.Star),
        new(new SKColor(0xA6, 0xD8, 0x3C), TurretShape.Box, BarrelStyle.Twin, TrackStyle.Wheels, Emblem.Stripe),
        new(new SKColor(0x7A, 0x4A, 0x2E), TurretShape.Dome, BarrelStyle.Heavy, TrackStyle.Treads, Emblem.Ring),
        new(new SKColor(0x62, 0xD2, 0xF0), TurretShape.Wedge, BarrelStyle.Rockets, TrackStyle.BigWheels, Emblem.Chevron),
        new(new SKColor(0xFF, 0xD7, 0x00), TurretShape.Dome, BarrelStyle.Twin, TrackStyle.Treads, Emblem.Star),
        new(new SKColor(0xC0, 0x2A, 0x2A), TurretShape.Box, BarrelStyle.Heavy, TrackStyle.BigWheels, Emblem.Chevron),
    ];
}
