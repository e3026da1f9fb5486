using System.Buffers.Binary;

namespace Glamoria.Desktop.Tests.Release;

/// <summary>
/// The macOS bundles, checked as far as Linux can: Info.plist loads as a property list and names what the
/// bundle holds, the executable and the window library are Mach-O files of the bundle's processor, and the
/// icon is a whole .icns file of PNG pictures.
/// </summary>
public sealed class MacBundleTests
{
    [SkippableTheory]
    [Trait("Category", "Long")]
    [InlineData("osx-arm64", "arm64")]
    [InlineData("osx-x64", "x86_64")]
    public void The_bundle_has_a_valid_info_plist_a_mach_o_of_its_processor_and_a_whole_icon(string rid, string processor)
    {
        Skip.IfNot(File.Exists("/usr/bin/python3") && File.Exists("/usr/bin/file"), "python3 and file read the bundle (.ci/run installs them)");
        ReleaseBuild.Make("osx-arm64", "osx-x64");
        var contents = Path.Combine(ReleaseBuild.Folder(rid), "Glamoria.app", "Contents");

        var (loaded, plist) = ReleaseBuild.Run(
            contents,
            null,
            "python3",
            "-c",
            "import plistlib; p = plistlib.load(open('Info.plist', 'rb')); print(p['CFBundleExecutable'], p['CFBundleIconFile'], p['CFBundlePackageType'], p['CFBundleShortVersionString'])");
        Assert.True(loaded == 0, plist);
        var (executable, icon, type, version) = plist.Trim().Split(' ') is [var e, var i, var t, var v] ? (e, i, t, v) : throw new InvalidDataException(plist);
        Assert.Equal(("glamoria", "glamoria.icns", "APPL"), (executable, icon, type));
        Assert.Matches(@"^\d+\.\d+\.\d+$", version);

        foreach (var (file, kind) in new[] { (Path.Combine("MacOS", executable), "executable"), (Path.Combine("MacOS", "libraylib.dylib"), "dynamically linked shared library") })
        {
            var (_, described) = ReleaseBuild.Run(contents, null, "file", "-b", file);
            Assert.Contains($"Mach-O 64-bit {processor} {kind}", described, StringComparison.Ordinal);
        }

        Assert.Equal([16, 32, 64, 128, 256, 512], IconSides(File.ReadAllBytes(Path.Combine(contents, "Resources", icon))));
    }

    // The sides of the PNG pictures in an .icns file, smallest first; fails on a file whose lengths do not add up.
    private static int[] IconSides(byte[] icns)
    {
        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var sides = new List<int>();
        for (var at = 8; at < icns.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            Assert.InRange(length, 8, icns.Length - at);
            var png = icns.AsSpan(at + 8, length - 8);
            Assert.True(png.StartsWith((byte[])[0x89, (byte)'P', (byte)'N', (byte)'G']), $"entry at {at} is no PNG picture");
            sides.Add(BinaryPrimitives.ReadInt32BigEndian(png[16..]));
            at += length;
        }

        return [.. sides.Distinct().Order()];
    }
}
