/*
 * Reads SVG path data in one pass and grows a box around the points it names. Of gathers the
 * numbers that follow a command letter, and Apply uses them up when the next letter or the end
 * comes, moving the current point and handing points to Add. The local functions share the running
 * state declared at the top of Of.
 */
using System.Globalization;

namespace Worldferry.Engine;

/// <summary>
/// The box around an SVG path's points. Control points count too, which is close enough to tell one drawn part
/// from another: a head from a hand.
/// </summary>
public static class PathBounds
{
    public static (float X0, float Y0, float X1, float Y1)? Of(string data)
    {
        var (x, y, startX, startY) = (0f, 0f, 0f, 0f);
        // The box starts inside out, so the first point sets all four sides; if it is still so at
        // the end, there was no point and the result is null.
        var (x0, y0, x1, y1) = (float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        char command = 'M';
        var numbers = new List<float>();
        int i = 0;
        while (i < data.Length)
        {
            char c = data[i];
            if (char.IsLetter(c) && c is not ('e' or 'E'))
            {
                // The numbers gathered so far belong to the previous command, so they are used
                // before the letter changes.
                Apply();
                command = c;
                i++;
                if (c is 'z' or 'Z')
                    (x, y) = (startX, startY);
            }
            else if (c is '-' or '.' || char.IsDigit(c))
                numbers.Add(ReadNumber(data, ref i));
            else
                i++;
        }
        Apply();
        return x1 < x0 ? null : (x0, y0, x1, y1);

        void Apply()
        {
            int count = Arguments(command);
            // Arguments may repeat without their letter: L 1 2 3 4 is two lines. Numbers that do
            // not fill a group are dropped.
            for (int at = 0; count > 0 && at + count <= numbers.Count; at += count)
            {
                var a = numbers.GetRange(at, count);
                bool relative = char.IsLower(command);
                // Taken anew for each group, as relative coordinates count from where the last
                // group ended.
                var (ox, oy) = relative ? (x, y) : (0f, 0f);
                switch (char.ToUpperInvariant(command))
                {
                    case 'H': x = ox + a[0]; break;
                    case 'V': y = oy + a[0]; break;
                    // Only an arc's end point counts, not its radii or bulge.
                    case 'A': (x, y) = (ox + a[5], oy + a[6]); break;
                    default:
                        for (int p = 0; p + 1 < count; p += 2)
                            Add(ox + a[p], oy + a[p + 1]);
                        (x, y) = (ox + a[^2], oy + a[^1]);
                        break;
                }
                Add(x, y);
                if (char.ToUpperInvariant(command) == 'M')
                {
                    (startX, startY) = (x, y);
                    // Further pairs after a move are lines, so in M 0 0 10 0 z only 0 0 becomes
                    // the start that z returns to.
                    command = relative ? 'l' : 'L';
                }
            }
            numbers.Clear();
        }

        void Add(float px, float py) => (x0, y0, x1, y1) = (Math.Min(x0, px), Math.Min(y0, py), Math.Max(x1, px), Math.Max(y1, py));
    }

    private static int Arguments(char command) => char.ToUpperInvariant(command) switch
    {
        'M' or 'L' or 'T' => 2,
        'H' or 'V' => 1,
        'C' => 6,
        'S' or 'Q' => 4,
        'A' => 7,
        _ => 0,
    };

    private static float ReadNumber(string data, ref int i)
    {
        int start = i;
        if (data[i] == '-')
            i++;
        bool dot = false;
        // A second dot ends the number, so 1.5.5 reads as 1.5 and then .5.
        while (i < data.Length && (char.IsDigit(data[i]) || (data[i] == '.' && !dot)))
            dot |= data[i++] == '.';
        if (i < data.Length && data[i] is 'e' or 'E')
        {
            i++;
            if (i < data.Length && data[i] is '-' or '+')
                i++;
            while (i < data.Length && char.IsDigit(data[i]))
                i++;
        }
        return float.Parse(data.AsSpan(start, i - start), CultureInfo.InvariantCulture);
    }
}
