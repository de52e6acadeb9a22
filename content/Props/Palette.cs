/*
 * Gathers the colours that props give to their shapes and the materials that finished meshes are
 * drawn with. Colours are written as alpha, red, green and blue, and all here are opaque.
 */
namespace Chenglan.Content;

/// <summary>The colours and materials of the grounds.</summary>
internal static class Palette
{
    public static readonly SKColor Asphalt = 0xFF62666F, Kerb = 0xFFD6D5CF, Concrete = 0xFFC4C2BA, Paving = 0xFFD9D0C1;
    public static readonly SKColor WhitePaint = 0xFFF4F4F0, YellowPaint = 0xFFF7C843;
    public static readonly SKColor Lawn = 0xFF7FB35A, MownLawn = 0xFF77AB54, Water = 0xFF69B4D9;
    public static readonly SKColor Steel = 0xFFAEB5BF, DarkSteel = 0xFF3D4454, Wood = 0xFFA9784E, Bark = 0xFF7A5B43;
    public static readonly SKColor Accent = 0xFF6466E9, SignBlue = 0xFF1F62C9;
    public static readonly SKColor Orange = 0xFFFF7A2E, Red = 0xFFE2483D, Green = 0xFF3DDC97;
    public static readonly SKColor Glass = 0xFF5B8DBA, PaleGlass = 0xFF8DB9DA, Roof = 0xFF8E95A3, Tile = 0xFFB9604A;
    public static readonly SKColor White = 0xFFF5F4F0, Cream = 0xFFF1E6D2, Brick = 0xFFD9A487, Mist = 0xFFD9E1EA;

    public static readonly SKColor[] Fields = [0xFF83B25E, 0xFF7BAA59, 0xFF8DB766, 0xFF76A657];
    /// <summary>
    /// Mountain picks from these through Chance.Pick, which multiplies a number from 0 to under 1
    /// by the count. Adding or reordering entries can therefore recolour hills that have not moved.
    /// </summary>
    public static readonly SKColor[] Slopes = [0xFF6FA35C, 0xFF5F9859, 0xFF67A063];
    public static readonly SKColor[] Leaves = [0xFF5B9E48, 0xFF6FAE4B, 0xFF4C9147, 0xFF86B84E];
    public static readonly SKColor[] Needles = [0xFF35784B, 0xFF3F8553];
    public static readonly SKColor[] Blossoms = [0xFFF2B3C6, 0xFFE9C04F, 0xFFDD7F57];

    public static readonly Material Road = new("Asphalt") { Grain = 0.05f };
    public static readonly Material Grass = new("Grass") { Grain = 0.04f };
    public static readonly Material Plain = new("Scenery");
    public static readonly Material Paint = new("Paint") { Decal = 1 };
    /// <summary>
    /// Static fields are initialised in the order they are written, so WhitePaint has to stay above
    /// this line, or the material would take an unset colour.
    /// </summary>
    public static readonly Material Line = new("Line") { Color = WhitePaint, Decal = 2 };
    public static readonly Material Guide = new("Guide") { Decal = 3, Unlit = true };
}
