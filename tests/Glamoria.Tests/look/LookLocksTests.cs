using Glamoria.Catalogue;
using Glamoria.Look;
using Glamoria.Platform.Assets;
using Glamoria.Scenes.Hair;
using Glamoria.Shell;
using Glamoria.Tests.Styling;

namespace Glamoria.Tests.Look;

/// <summary>
/// The lock table against what it names: the look's and the hair looks' fields, and the art, which draws each
/// lock along the table's spine and widths and ends it at the table's step ends (the art keeps its own copy of
/// those numbers, since it cannot see the game; this is what keeps the two the same).
/// </summary>
public sealed class LookLocksTests
{
    /// <summary>How far the drawn hair may stand off a point that should be on it (soft edges, the face kept clear).</summary>
    private const float OnHairReach = 6f;

    /// <summary>How long a lock's tip may be, where it tapers to a point or fans out off the spine.</summary>
    private const float TipLength = 50f;

    /// <summary>How far below a step's end nothing of the lock may be drawn (a curl's roll or a feathered end stays above it).</summary>
    private const float BelowEnd = 70f;

    public static TheoryData<int> Rows => [.. Enumerable.Range(0, LookLocks.All.Length)];

    public static TheoryData<int, int> LocksAndStyles
    {
        get
        {
            var data = new TheoryData<int, int>();
            for (var row = 0; row < LookLocks.All.Length; row++)
            {
                for (var style = 0; style < 7; style++)
                {
                    data.Add(row, style);
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(LocksAndStyles))]
    public void The_art_draws_each_lock_along_the_table_s_spine_down_to_each_step_s_end(int row, int style)
    {
        var layout = new LockLayout(LookLocks.All[row]);
        var faults = new List<string>();
        for (var step = 0; step < 4; step++)
        {
            var picture = Picture(layout, style, step);
            var bottom = layout.StepBottoms[step];

            // Pin-straight hair falls plumb below the head, away from the bend of the spine; every style
            // tapers or fans out its last few pixels off the spine.
            var until = style == 6 ? MathF.Min(layout.Root.Y + 80f, bottom - TipLength) : bottom - TipLength;
            for (var y = layout.Root.Y + 10f; y <= until; y += 10f)
            {
                var point = new Vector2(layout.SpineX(y), y);
                if (!DrawnNear(picture, point, OnHairReach))
                {
                    faults.Add($"step {step}: nothing drawn on the spine at {point}");
                }
            }

            var below = new Vector2(layout.SpineX(bottom + BelowEnd), bottom + BelowEnd);
            if (DrawnNear(picture, below, 0f))
            {
                faults.Add($"step {step}: hair drawn at {below}, {BelowEnd} below the step's end {bottom}");
            }
        }

        Assert.True(faults.Count == 0, $"{layout.Name} style {style}: {string.Join("; ", faults.Take(6))}");
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_art_s_straight_lock_is_as_wide_as_the_table_says(int row)
    {
        var hairLock = LookLocks.All[row];
        var layout = new LockLayout(hairLock);
        var picture = Picture(layout, 0, 0);
        var faults = new List<string>();

        // At each inner spine point above the tip: drawn a third of the width out on either side, and clear well beyond the half width.
        for (var i = 1; i < hairLock.Spine.Length - 1; i++)
        {
            if (hairLock.Spine[i].Y > hairLock.StepBottoms[0] - TipLength - 20f)
            {
                continue;
            }

            var centre = layout.Mirror(hairLock.Spine[i]);
            var along = Vector2.Normalize(layout.Mirror(hairLock.Spine[i + 1]) - layout.Mirror(hairLock.Spine[i - 1]));
            var across = new Vector2(-along.Y, along.X);
            var half = hairLock.Widths[i] / 2f;
            foreach (var side in new[] { -1f, 1f })
            {
                var inside = centre + (across * side * half * 0.66f);
                var outside = centre + (across * side * ((half * 1.2f) + 14f));
                if (!InFaceKeepOut(inside) && !OverTheCrown(inside) && !DrawnNear(picture, inside, 0f))
                {
                    faults.Add($"nothing drawn at {inside}");
                }

                if (hairLock != LookLocks.BackHairs && DrawnNear(picture, outside, 0f))
                {
                    faults.Add($"hair drawn at {outside}");
                }
            }
        }

        Assert.True(faults.Count == 0, $"{layout.Name}: {string.Join("; ", faults)}");
    }

    [Fact]
    public void Each_row_reads_and_writes_its_own_fields_of_the_look_and_of_a_hair_look()
    {
        var look = new GameManager();
        var hair = Hair_Dictionary.GetHairDictionary()["5"];
        var seen = new HashSet<string>();
        foreach (var row in LookLocks.All)
        {
            foreach (var value in Enum.GetValues<LockValue>())
            {
                var text = $"{row.Name}.{value}";
                row.Write(look, value, text);
                Assert.Equal(text, row.Read(look, value));
                Assert.True(seen.Add(row.Current[(int)value]), $"{row.Current[(int)value]} is named twice");
                Assert.Equal(typeof(Hairbaseclass).GetField(row.Target[(int)value])!.GetValue(hair), row.ReadTarget(hair, value));
            }
        }

        // Look "5" tells its locks apart: its back hair and front-right lock share a state the front-left lock has not.
        Assert.Equal(("3", "0", "0"), (LookLocks.BackHairs.ReadTarget(hair, LockValue.State), LookLocks.FrontLeft.ReadTarget(hair, LockValue.State), LookLocks.MainFrontLeft.ReadTarget(hair, LockValue.State)));
        Assert.Equal("1", LookLocks.MainFrontRight.ReadTarget(hair, LockValue.State));
        Assert.Equal(15, seen.Count);
    }

    private static Picture Picture(LockLayout layout, int style, int step) =>
        SharedArt.Instance.LoadPicture($"hair/{layout.Name}/{style}/{step}") ?? throw new InvalidOperationException($"no picture of {layout.Name} {style}/{step}");

    /// <summary>Whether a pixel of the picture within <paramref name="reach"/> of a frame point is drawn.</summary>
    private static bool DrawnNear(Picture picture, Vector2 frame, float reach)
    {
        var centre = frame - new Vector2(400f, 600f) + picture.Origin;
        for (var dy = -reach; dy <= reach; dy += 1f)
        {
            for (var dx = -reach; dx <= reach; dx += 1f)
            {
                var (x, y) = ((int)MathF.Round(centre.X + dx), (int)MathF.Round(centre.Y + dy));
                if (x >= 0 && y >= 0 && x < picture.Width && y < picture.Height && picture.Pixels[(((y * picture.Width) + x) * 4) + 3] >= 48)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>Above the top of her head, where the top locks follow the round of the skull rather than their width.</summary>
    private static bool OverTheCrown(Vector2 frame) => frame.Y < 70f;

    /// <summary>The part of her face no front lock covers (brows to mouth), with a margin for its rounded corners.</summary>
    private static bool InFaceKeepOut(Vector2 frame) => frame.X is > 312f and < 488f && frame.Y is > 140f and < 326f;
}
