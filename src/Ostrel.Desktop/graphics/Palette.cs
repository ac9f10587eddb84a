using Ostrel.Board;

namespace Ostrel.Desktop.Graphics;

/// <summary>The colours that the art shares with what is drawn in code.</summary>
public static class Palette
{
    public static readonly Tint Ink = Tint.Hex(0x2B1B3D);
    public static readonly Tint Cream = Tint.Hex(0xFFF4DC);
    public static readonly Tint Gold = Tint.Hex(0xFFC83D);
    public static readonly Tint Dusk = Tint.Hex(0x1F2A52);

    public static readonly Tint Red = Tint.Hex(0xF0435A);
    public static readonly Tint Blue = Tint.Hex(0x35A7FF);
    public static readonly Tint Green = Tint.Hex(0x55CC4B);
    public static readonly Tint Yellow = Tint.Hex(0xFFD93B);
    public static readonly Tint Purple = Tint.Hex(0xB06BF5);
    public static readonly Tint Orange = Tint.Hex(0xFF8A2B);
    public static readonly Tint Pink = Tint.Hex(0xFF8FC7);

    /// <summary>The colour of a kind of piece; cream for those without one.</summary>
    public static Tint Of(PiecesType type) => type switch
    {
        PiecesType.PiecesType_A => Red,
        PiecesType.PiecesType_B => Blue,
        PiecesType.PiecesType_C => Green,
        PiecesType.PiecesType_D => Yellow,
        PiecesType.PiecesType_E => Purple,
        PiecesType.PiecesType_F => Orange,
        PiecesType.PiecesType_Balloon => Pink,
        _ => Cream,
    };
}
