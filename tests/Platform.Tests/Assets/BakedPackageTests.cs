/*
 * Checks the real baked assets rather than fixtures: sprites exist in both skins with matching
 * geometry, sounds and music meet level and length limits, and the whole folder stays within a
 * size budget. Most tests load through one static package and so share its loaded assets. A
 * failure here usually points to the baked data and not to the loading code.
 */
using Ninefold.Platform.Assets;
using Ninefold.Platform.Audio;
using Ninefold.Platform.Scene;

namespace Ninefold.Platform.Tests.Assets;

/// <summary>The committed package: the atlas lists of both skins, the sprite names the screens ask for, and every sound.</summary>
public sealed class BakedPackageTests
{
    private const string ATLAS = "Assets/Game/GameRes/Atlas/";
    private const string AUDIO = "Assets/Game/GameRes/Audios/";

    /// <summary>
    /// Order matters in both lists, because Find takes the first atlas that has the name. In the
    /// light list "atlas_common_w" stands before "atlas_common", so a sprite in both comes from the
    /// light one.
    /// </summary>
    private static readonly string[] DARK_ATLASES = ["atlas_common", "atlas_homepage", "atlas_game_ui", "atlas_game_win"];
    private static readonly string[] LIGHT_ATLASES = ["atlas_common_w", "atlas_common", "atlas_game_ui_w", "atlas_challenge_w"];

    private static readonly AssetPackage PACKAGE = new(PackageFixture.BakedRoot, new Logging.MemoryLog(), new TemplateRegistry());

    /// <summary>
    /// The query is lazy: later atlases are loaded only if the earlier ones lack the sprite. An
    /// atlas that fails to load counts as not having it.
    /// </summary>
    private static Sprite? Find(string[] atlases, string name) =>
        atlases.Select(a => PACKAGE.Load<SpriteAtlas>($"{ATLAS}{a}.spriteatlas")?.GetSprite(name)).FirstOrDefault(s => s != null);

    [Theory]
    [InlineData("tex_bg_select_bg")]
    [InlineData("tex_grid_tips")]
    [InlineData("tex_select_grid")]
    [InlineData("tex_hint_1")]
    [InlineData("tex_undo_1")]
    [InlineData("tex_swap_1")]
    [InlineData("tex_bomb_1")]
    [InlineData("tex_green")]
    [InlineData("tex_green_blue")]
    [InlineData("tex_nopairs")]
    [InlineData("tex_guide_bubble_bg")]
    [InlineData("tex_stage_progress")]
    [InlineData("tex_stage_progress_bg")]
    [InlineData("tex_watch_rv")]
    [InlineData("tex_extra_item_bg")]
    [InlineData("tex_rv_cion2")]
    [InlineData("tex_awards_bg")]
    [InlineData("tex_diff_3")]
    [InlineData("tex_stage2_box_3_open")]
    [InlineData("tex_stage3_progress_view_bg")]
    [InlineData("tex_panel")]
    [InlineData("tex_icon_settings")]
    [InlineData("tex_particle_dot")]
    public void SpriteIsFoundByNameInBothSkinsFromDifferentPages(string name)
    {
        var dark = Find(DARK_ATLASES, name);
        var light = Find(LIGHT_ATLASES, name);

        Assert.NotNull(dark);
        Assert.NotNull(light);
        Assert.Equal(name, dark.Name);
        // Equal size and border let a screen change skins without its layout shifting.
        Assert.Equal(dark.Size, light.Size);
        Assert.Equal(dark.Border, light.Border);
        // Different textures show that the light sprite did not come from the dark skin's page.
        Assert.NotSame(dark.Texture, light.Texture);
    }

    [Fact]
    public void PairedAtlasesHoldTheSameNamesAndTrophiesAreShared()
    {
        foreach (var (dark, light) in new[] { ("atlas_common", "atlas_common_w"), ("atlas_homepage", "atlas_challenge_w") })
        {
            var d = PACKAGE.Load<SpriteAtlas>($"{ATLAS}{dark}.spriteatlas")!;
            var l = PACKAGE.Load<SpriteAtlas>($"{ATLAS}{light}.spriteatlas")!;
            // Names are sorted first, so the two atlases may store their sprites in different
            // orders.
            Assert.Equal(d.Names.Order(StringComparer.Ordinal), l.Names.Order(StringComparer.Ordinal));
        }
        var trophies = PACKAGE.Load<SpriteAtlas>($"{ATLAS}atlas_trophy.spriteatlas")!;
        // Range takes a start and a count, so this covers trophies 1 to 12.
        Assert.All(Enumerable.Range(1, 12), m => Assert.True(trophies.Contains($"tex_trophy_{m}")));
    }

    [Theory]
    [InlineData("snd_ui_click.mp3")]
    [InlineData("snd_game_num_click.mp3")]
    [InlineData("snd_game_num_click_w.wav")]
    [InlineData("snd_game_num_clear.mp3")]
    [InlineData("snd_game_num_clear_w.mp3")]
    [InlineData("snd_game_row_clear.mp3")]
    [InlineData("snd_game_row_clear_w.wav")]
    [InlineData("snd_game_add.wav")]
    [InlineData("snd_game_add_shake.wav")]
    [InlineData("snd_game_win.mp3")]
    [InlineData("snd_stage_win.mp3")]
    [InlineData("snd_game_lose.mp3")]
    [InlineData("snd_break_record.wav")]
    [InlineData("snd_wheel_roll.mp3")]
    [InlineData("snd_wheel_get_reward.mp3")]
    public void EverySoundPathIsAShortCleanClip(string file)
    {
        var entry = PACKAGE.Manifest.Find(AUDIO + file);
        var clip = PACKAGE.Load<AudioClip>(AUDIO + file);

        Assert.NotNull(entry);
        // The logical path may end in .mp3, but the file behind it has to be a WAV.
        Assert.EndsWith(".wav", entry.File, StringComparison.Ordinal);
        Assert.NotNull(clip);
        Assert.InRange(clip.Length, 0.05f, 3f);
        // Widening to int first matters because the absolute value of a 16-bit -32768 does not fit
        // in 16 bits.
        var peak = clip.Samples.Max(s => Math.Abs((int)s));
        // The loudest sample has to be clearly audible yet stay under 32767, the 16-bit limit, so
        // the clip is not driven to full scale.
        Assert.InRange(peak, 20000, 32000);
        // Ending close to zero avoids an audible click when playback stops.
        Assert.InRange(Math.Abs((int)clip.Samples[^1]), 0, 200);
    }

    [Theory]
    [InlineData("snd_background.mp3")]
    [InlineData("snd_game_background.mp3")]
    public void MusicLoopsAreShortMonoAndJoinWithoutAClick(string file)
    {
        var clip = PACKAGE.Load<AudioClip>(AUDIO + file);

        Assert.NotNull(clip);
        // The loop check below relies on a single channel: only then are neighbouring array
        // elements consecutive moments of the same signal.
        Assert.Equal(1, clip.Channels);
        Assert.Equal(22050, clip.SampleRate);
        Assert.InRange(clip.Length, 8f, 12.5f);
        // The step over the loop point is no bigger than the steps inside the loop.
        var largestStep = Enumerable.Range(1, clip.Samples.Length - 1).Max(i => Math.Abs(clip.Samples[i] - clip.Samples[i - 1]));
        // Playback jumps from the last sample to the first at the loop point, so that jump is
        // compared with the largest one found between neighbours.
        Assert.True(Math.Abs(clip.Samples[0] - clip.Samples[^1]) <= largestStep);
    }

    [Fact]
    public void FontsAreListedAndFoundOrLogged()
    {
        // A separate package with its own log is used because the shared one's log is not kept in
        // a field.
        var log = new Logging.MemoryLog();
        var package = new AssetPackage(PackageFixture.BakedRoot, log, new TemplateRegistry());

        var font = package.Load<FontAsset>("Fonts/Latin");

        // Fonts come from candidate paths that may not exist on the machine running the test, so
        // either a real file or the logged miss is accepted.
        if (font != null)
        {
            Assert.True(File.Exists(font.FilePath));
        }
        else
        {
            Assert.True(log.Contains("font Fonts/Latin not found"));
        }
    }

    [Fact]
    public void BakedPackageStaysSmall()
    {
        var bytes = Directory.EnumerateFiles(PackageFixture.BakedRoot, "*", SearchOption.AllDirectories).Sum(f => new FileInfo(f).Length);
        // The limit is 20 MiB, or 20,971,520 bytes, summed over all subfolders. The lower bound of
        // 1 makes an empty folder fail too.
        Assert.InRange(bytes, 1, 20L * 1024 * 1024);
    }
}
