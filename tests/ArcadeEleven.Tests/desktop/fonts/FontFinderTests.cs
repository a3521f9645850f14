/*
 * Lays out small fake font files the way Linux, Windows and macOS keep them and checks which faces
 * are picked for Latin, bold and Japanese text. Lay writes one tree under a temporary root and
 * returns the system, its environment variables and the expected faces. The theory then passes
 * these through the folder search, the face reader and the chooser, in that order. Other tests
 * take a face out of a collection, read the program's bundled fonts and check the order of the
 * Linux folders.
 */
using ArcadeEleven.Desktop.Cli;
using ArcadeEleven.Desktop.Fonts;
using ArcadeEleven.Shell.Captions;
using ArcadeEleven.UserSettings;

namespace ArcadeEleven.Tests.Desktop.Fonts;

/// <summary>Fake font trees laid out as each system keeps them, and the faces the interface would draw with.</summary>
public sealed class FontFinderTests : IDisposable
{
    /// <summary>
    /// These need hiragana, katakana, the long vowel mark and the kanji 終, so a face with kana
    /// alone cannot draw them all.
    /// </summary>
    static readonly string[] captions = ["ハーフエンド", "ゲームの終わり", "フレンドリーゲーム", "トーナメントゲーム"];

    /// <summary>
    /// The test framework makes a new instance for each case, so each tree is laid out in an empty
    /// root of its own.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("arcade-eleven-fonts-").FullName;

    public static TheoryData<string> Trees => new() { "Linux", "Windows", "macOS", "none" };

    [Theory]
    [MemberData(nameof(Trees))]
    public void Each_system_gets_an_upright_latin_face_its_bold_and_a_japanese_face_with_every_caption_glyph(string tree)
    {
        var (system, environment, expected) = Lay(tree);
        string home = Path.Combine(root, "home", "player");

        // Passing root in place of the real file system root keeps the fonts installed on the test
        // machine out of the search.
        var folders = FontFolders.For(system, name => environment.GetValueOrDefault(name), home, root);
        var faces = SystemFonts.Faces(FontFolders.Files(folders));
        // The bundled faces are real files and are handed over separately, as the fallback when
        // the system's faces do not serve.
        var bundled = SystemFonts.Faces(FontFolders.Files([SystemFonts.BundledFolder]));
        // With no preference from the system, the choice among Japanese faces rests on the faces
        // themselves.
        var chosen = FontChooser.Choose(faces, bundled, captions, preferredJapanese: () => null);

        // GetFileName gives null for a null path, so a missing face shows up as a failed
        // comparison and not as an exception.
        Assert.Equal(expected.Regular, (Path.GetFileName(chosen.Regular?.Path), chosen.Regular?.Family));
        Assert.Equal(expected.Bold, Path.GetFileName(chosen.Bold?.Path));
        // The index is compared too, because a collection holds several faces under one file name.
        Assert.Equal(expected.Japanese, chosen.Japanese.Count == 0 ? null : (Path.GetFileName(chosen.Japanese[0].Path), chosen.Japanese[0].Index));
    }

    [Fact]
    public void The_systems_own_japanese_face_is_asked_for_only_to_settle_a_tie()
    {
        string first = Path.Combine(root, "fonts", "gothic.ttf"), second = Path.Combine(root, "fonts", "other-gothic.ttf");
        FakeFont.Write(first, new FakeFace("A Gothic", Ranges: FakeFont.Japanese));
        int asked = 0;
        // A single suitable face leaves nothing to settle, so the callback must not run.
        FontChooser.Choose(SystemFonts.Faces([first]), [], captions, () => { asked++; return null; });
        Assert.Equal(0, asked);

        FakeFont.Write(second, new FakeFace("B Gothic", Ranges: FakeFont.Japanese));
        // Both faces have the same weight, spacing and characters. The callback names the second,
        // which must then win, and asked ends at 1 because the first call left it at 0.
        var chosen = FontChooser.Choose(SystemFonts.Faces([first, second]), [], captions, () => { asked++; return second; });
        Assert.Equal((1, second), (asked, chosen.Japanese[0].Path));
    }

    /// <summary>
    /// Regular is a file name and family, Bold a file name, and Japanese a file name with the
    /// face's index in that file.
    /// </summary>
    sealed record Expected((string?, string?) Regular, string? Bold, (string, int)? Japanese);

    (HostSystem, Dictionary<string, string>, Expected) Lay(string tree)
    {
        string At(string path) => Path.Combine(root, path);
        switch (tree)
        {
            case "Linux":
                string dejavu = At("usr/share/fonts/truetype/dejavu");
                FakeFont.Write($"{dejavu}/DejaVuSans.ttf", new FakeFace("DejaVu Sans", "Book", Ranges: FakeFont.Latin));
                FakeFont.Write($"{dejavu}/DejaVuSans-Bold.ttf", new FakeFace("DejaVu Sans", "Bold", 700, Ranges: FakeFont.Latin));
                // The oblique has the same family, weight and characters as the regular face, so
                // only its italic flag can rule it out.
                FakeFont.Write($"{dejavu}/DejaVuSans-Oblique.ttf", new FakeFace("DejaVu Sans", "Oblique", Italic: true, Ranges: FakeFont.Latin));
                FakeFont.Write($"{dejavu}/DejaVuSansMono.ttf", new FakeFace("DejaVu Sans Mono", Fixed: true, Ranges: FakeFont.Latin));
                // This face is monospaced by classification alone, with the spacing flag off. The
                // proportional ipagp.ttf beside it is the one expected.
                FakeFont.Write(At("usr/share/fonts/opentype/ipafont-gothic/ipag.ttf"), new FakeFace("IPAGothic", ClassedMonospaced: true, Ranges: FakeFont.Japanese));
                FakeFont.Write(At("usr/share/fonts/opentype/ipafont-gothic/ipagp.ttf"), new FakeFace("IPAPGothic", Ranges: FakeFont.Japanese));
                FakeFont.Write(At("usr/share/fonts/opentype/ipafont-mincho/ipamp.ttf"), new FakeFace("IPAPMincho", Ranges: FakeFont.Japanese));
                // Every kana but the long vowel mark, which three of the captions use.
                FakeFont.Write(At("home/player/.local/share/fonts/NotoSansCJK.ttc"),
                    new FakeFace("Noto Sans CJK JP", Ranges: [.. FakeFont.Latin, (0x3041, 0x3096), (0x30A0, 0x30FB), (0x4E00, 0x9FFF)]));
                Directory.CreateDirectory(At("home/player/.fonts"));
                // Thirteen bytes that are no font: the search has to pass over the file and still
                // find the others.
                File.WriteAllBytes(At("home/player/.fonts/broken.ttf"), [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13]);
                return (HostSystem.Unix, new(), new(("DejaVuSans.ttf", "DejaVu Sans"), "DejaVuSans-Bold.ttf", ("ipagp.ttf", 0)));
            case "Windows":
                string fonts = At("Windows/Fonts");
                FakeFont.Write($"{fonts}/arial.ttf", new FakeFace("Arial", Ranges: FakeFont.Latin));
                FakeFont.Write($"{fonts}/arialbd.ttf", new FakeFace("Arial", "Bold", 700, Ranges: FakeFont.Latin));
                FakeFont.Write($"{fonts}/segoeui.ttf", new FakeFace("Segoe UI", Ranges: FakeFont.Latin));
                FakeFont.Write($"{fonts}/segoeuib.ttf", new FakeFace("Segoe UI", "Bold", 700, Ranges: FakeFont.Latin));
                FakeFont.Write($"{fonts}/segoeuii.ttf", new FakeFace("Segoe UI", "Italic", Italic: true, Ranges: FakeFont.Latin));
                // Face 0 is monospaced by its flag. Faces 1 and 2 differ only in name, and with no
                // preference given the earlier one, index 1, is expected.
                FakeFont.Write($"{fonts}/msgothic.ttc", new FakeFace("MS Gothic", Fixed: true, Ranges: FakeFont.Japanese),
                    new FakeFace("MS UI Gothic", Ranges: FakeFont.Japanese), new FakeFace("MS PGothic", Ranges: FakeFont.Japanese));
                FakeFont.Write(At("Users/player/AppData/Local/Microsoft/Windows/Fonts/YuMincho.ttf"), new FakeFace("Yu Mincho", Ranges: FakeFont.Japanese));
                // The Windows folders are found through these two variables, so they point into
                // the temporary tree.
                return (HostSystem.Windows, new() { ["WINDIR"] = At("Windows"), ["LOCALAPPDATA"] = At("Users/player/AppData/Local") },
                    new(("segoeui.ttf", "Segoe UI"), "segoeuib.ttf", ("msgothic.ttc", 1)));
            case "macOS":
                // Helvetica has an upright regular and a bold here as well, yet Arial is the
                // family expected.
                FakeFont.Write(At("System/Library/Fonts/Helvetica.ttc"), new FakeFace("Helvetica", Ranges: FakeFont.Latin),
                    new FakeFace("Helvetica", "Bold", 700, Ranges: FakeFont.Latin), new FakeFace("Helvetica", "Oblique", Italic: true, Ranges: FakeFont.Latin));
                FakeFont.Write(At("System/Library/Fonts/Supplemental/Arial.ttf"), new FakeFace("Arial", Ranges: FakeFont.Latin));
                FakeFont.Write(At("System/Library/Fonts/Supplemental/Arial Bold.ttf"), new FakeFace("Arial", "Bold", 700, Ranges: FakeFont.Latin));
                // The heavier W6 comes first in the file, so the expected index 1 shows that
                // weight decides here and not position.
                FakeFont.Write(At("System/Library/Fonts/ヒラギノ角ゴシック W3.ttc"), new FakeFace("Hiragino Sans", "W6", 600, Ranges: FakeFont.Japanese),
                    new FakeFace("Hiragino Sans", "W3", 300, Ranges: FakeFont.Japanese));
                // Without kanji this face cannot draw 終, so it must lose to Hiragino Sans.
                FakeFont.Write(At("home/player/Library/Fonts/Kana Only Serif.otf"), new FakeFace("Kana Only Serif", Ranges: FakeFont.Kana));
                return (HostSystem.MacOS, new(), new(("Arial.ttf", "Arial"), "Arial Bold.ttf", ("ヒラギノ角ゴシック W3.ttc", 1)));
            default:
                // A face with ASCII alone cannot show a name with an accent, so the program's own faces stand in,
                // the Japanese one too.
                FakeFont.Write(At("usr/share/fonts/ascii.ttf"), new FakeFace("Plain Sans", Ranges: FakeFont.AsciiOnly));
                return (HostSystem.Unix, new(), new(("DejaVuSans.ttf", "DejaVu Sans"), "DejaVuSans-Bold.ttf", ("Mplus1-Regular-captions.otf", 0)));
        }
    }

    [Fact]
    public void A_face_taken_out_of_a_collection_is_a_font_file_of_that_face_alone()
    {
        // The two faces differ in name and characters, so the checks below can tell which one was
        // taken out.
        string file = FakeFont.Write(Path.Combine(root, "pair.ttc"), new FakeFace("First Sans", Ranges: FakeFont.Latin),
            new FakeFace("Second Gothic", Ranges: FakeFont.Japanese));
        string single = Path.Combine(root, "second.ttf");
        File.WriteAllBytes(single, FontFaceBytes.Load(file, 1));

        var face = Assert.Single(FontFileReader.Read(single));
        Assert.Equal("Second Gothic", face.Family);
        // The long vowel mark U+30FC lies in the Kana range and not in Latin, so it can only come
        // from the second face.
        Assert.True(face.Characters.Contains('ー'));
    }

    [Fact]
    public void The_bundled_face_reads_with_its_real_character_map()
    {
        var face = Assert.Single(FontFileReader.Read(Path.Combine(SystemFonts.BundledFolder, "DejaVuSans.ttf")));

        Assert.Equal(("DejaVu Sans", 400, false), (face.Family, face.Weight, face.Fixed));
        Assert.True(face.Characters.Contains('A') && face.Characters.Contains('é') && face.Characters.Contains('€'));
        // A character the face lacks is tested too, since a map that claimed everything would pass
        // the line above.
        Assert.False(face.Characters.Contains('ハ'));
    }

    [Fact]
    public void The_bundled_japanese_face_has_every_character_of_the_captions()
    {
        var face = Assert.Single(FontFileReader.Read(Path.Combine(SystemFonts.BundledFolder, "Mplus1-Regular-captions.otf")));
        // Four texts for each language: both kinds of caption, each with the flag on and off.
        // Taking them from MatchCaptions means a reworded caption is checked against the bundled
        // face without a change here.
        var texts = Enum.GetValues<CaptionLanguage>().SelectMany(language => new[] { true, false }.SelectMany(flag =>
            new[] { MatchCaptions.Kind(language, flag), MatchCaptions.EndOfHalf(language, flag) }));

        // Missing code points are turned back into characters so that a failure lists them
        // readably.
        Assert.Empty(texts.SelectMany(CharacterMap.CodepointsOf).Where(c => !face.Characters.Contains(c)).Select(c => char.ConvertFromUtf32(c)));
    }

    [Fact]
    public void The_folders_of_linux_follow_the_base_directory_variables_and_skip_relative_ones()
    {
        // XDG_DATA_DIRS is a colon-separated list, and its middle entry has no leading slash, so
        // it must be dropped.
        var env = new Dictionary<string, string> { ["XDG_DATA_HOME"] = "/data/home", ["XDG_DATA_DIRS"] = "/opt/share:relative:/usr/share" };

        var folders = FontFolders.For(HostSystem.Unix, name => env.GetValueOrDefault(name), "/home/player", "/");

        // The order matters: the user's own folders come before the shared ones, which keep the
        // order of the variable.
        Assert.Equal(["/data/home/fonts", "/home/player/.fonts", "/opt/share/fonts", "/usr/share/fonts"], folders);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
