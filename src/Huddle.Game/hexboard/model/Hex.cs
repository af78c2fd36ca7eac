namespace HexBoardGame.Runtime;

/// <summary>A cell in cube coordinates, in which the rules are written. The three of every real cell add up to zero.</summary>
public readonly struct Hex(int q, int r, int s) : IEquatable<Hex>, IComparable
{
    public readonly int q = q, r = r, s = s;

    public Hex(int q, int r) : this(q, r, -q - r) { }

    /// <summary>The number of steps from the origin.</summary>
    public int Length => (Math.Abs(q) + Math.Abs(r) + Math.Abs(s)) / 2;

    /// <summary>Stricter than <see cref="Equals(Hex)"/>, which leaves <see cref="s"/> out.</summary>
    public static bool operator ==(Hex a, Hex b) => a.Equals(b) && a.s == b.s;

    public static bool operator !=(Hex a, Hex b) => !(a == b);

    public static Hex Add(Hex a, Hex b) => new(a.q + b.q, a.r + b.r);

    public static Hex Subtract(Hex a, Hex b) => new(a.q - b.q, a.r - b.r);

    public static Hex Multiply(Hex a, int k) => new(a.q * k, a.r * k);

    public static int Distance(Hex a, Hex b) => Subtract(a, b).Length;

    public AxialCoord ToAxialCoord() => new(q, r);

    public OffsetCoord ToQoffsetEven() => OffsetCoordHelper.QoffsetFromCube(OffsetCoord.Parity.Even, this);

    public OffsetCoord ToQoffsetOdd() => OffsetCoordHelper.QoffsetFromCube(OffsetCoord.Parity.Odd, this);

    public OffsetCoord ToRoffsetEven() => OffsetCoordHelper.RoffsetFromCube(OffsetCoord.Parity.Even, this);

    public OffsetCoord ToRoffsetOdd() => OffsetCoordHelper.RoffsetFromCube(OffsetCoord.Parity.Odd, this);

    public bool Equals(Hex other) => q == other.q && r == other.r;

    public override bool Equals(object? obj) => obj is Hex other && Equals(other);

    public override int GetHashCode() => q * 23 + r + 8993;

    /// <summary>Orders by q, then by r.</summary>
    public int CompareTo(object? obj)
    {
        var other = (Hex)obj!;
        return (q, r).CompareTo((other.q, other.r));
    }

    public override string ToString() => FormattableString.Invariant($"Hex: ({q}, {r}, {s})");
}

public readonly record struct AxialCoord(int q, int r);
