/*
 * Holds a colour as four floats and does its arithmetic channel by channel, opacity included.
 * Nothing is clamped until ToByte, so sums may pass 1 and differences may be negative, which Mix
 * relies on when it moves towards a darker colour.
 */
using System.Globalization;

namespace Skarrow.Platform;

/// <summary>Red, green, blue and opacity, each 0..1. A text such as "#FFB02E" converts to one.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Cyan = new(0, 1, 1);
    public static readonly Color Yellow = new(1, 1, 0);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>This colour moved towards another; an amount of 1 arrives.</summary>
    public Color Mix(Color other, float amount) => this + (other - this) * amount;

    public static implicit operator Color(string hex)
    {
        // Exactly six digits must follow the sign; a short form or one with opacity throws.
        if (hex is not ['#', _, _, _, _, _, _]) throw new FormatException($"'{hex}' is not a colour like #FFB02E.");
        int rgb = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        // Shifts bind tighter than the mask. "#FFB02E" splits into 255, 176 and 46, giving about
        // 1, 0.69 and 0.18.
        return new((rgb >> 16) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);
    }

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// Adding 0.5 before the cast rounds to the nearest step: 0.7 becomes 179, where truncation
    /// would give 178.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
