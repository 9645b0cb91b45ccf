/*
 * Checks the camera's grading, scanner and live reflection effects, together with the colour ramp
 * generator that feeds the grading. Most tests spawn the components in a bare game and run single
 * frames; the pause menu test goes through the real settings page instead. Ramps are also written
 * to disk, so those tests look at the saved file as well as the state in memory.
 */
using Marigold.Content.Skies;
using SkiaSharp;

namespace Marigold.Tests.Game;

public class CameraEffectTests
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void Disabling_post_effects_switches_off_only_the_grading_ones(int level, bool on)
    {
        using var game = TestGame.In();
        game.Runtime.Preferences.SetInt(PreferenceKeys.PostFxQuality, level);
        Entity camera = game.Spawn(new Camera()).Entity;
        ColorGradeEffect grade = CameraEffects.AddTo(camera);
        game.RunFrame();

        // The scanner is expected to be on at both levels, since it does not count as grading.
        Assert.Equal((on, on, true), (grade.Enabled, camera.Require<BrightnessEffect>().Enabled, camera.Require<ScannerEffect>().Enabled));
    }

    [Theory]
    [InlineData("", "lut.png")]
    [InlineData("../Warm", "Warm.png")]
    public void A_ramp_runs_straight_to_its_colour_and_is_saved_in_a_new_folder(string name, string file)
    {
        using var game = TestGame.In();
        ColorGradeEffect grade = game.Spawn(new ColorGradeEffect());
        grade.Entity.Add(new RampGenerator { rampName = name, col = new Color(1f, 0.5f, 0f) }).GenerateLUT();

        // Four bytes a pixel, so this is pixel 256 of a ramp ending at 511. About half of (1, 0.5,
        // 0) gives 128, 64 and 0, and alpha climbs along with the colour.
        Assert.Equal([128, 64, 0, 128], grade.textureRamp!.Pixels.Slice(256 * 4, 4).ToArray());
        // The name "../Warm" must end up as Warm.png inside the ramp folder, and an empty name as
        // lut.png.
        using var saved = SKBitmap.Decode(game.Runtime.Data.PathOf($"{RampGenerator.Folder}/{file}"));
        Assert.Equal(new SKColor(255, 128, 0), saved.GetPixel(511, 0));
    }

    [Fact]
    public void The_pause_menu_works_the_contrast_and_saves_the_ramp_and_no_key_starts_a_scan_under_it()
    {
        using var game = TestGame.InYard();
        game.Press(Key.Escape);
        game.OpenPage("SETTINGS");
        // Points are given as a share of the slider's width, so 0.9 pushes contrast up and 0.1
        // pulls the white level down.
        game.Click(game.PointOn("Contrast", across: 0.9f));
        game.Click(game.PointOn("White level", across: 0.1f));
        game.Click("Save colour ramp");
        game.Press(Key.C);

        Entity view = game.Player.tpsCam.Entity;
        Assert.True(view.Require<BrightnessEffect>() is { _Contrast: > 1.2f, _Brightness: < 0.9f });
        Assert.True(File.Exists(game.Runtime.Data.PathOf($"{RampGenerator.Folder}/Lut.png")));
        Assert.False(view.Require<ScannerEffect>().isScanning);
    }

    [Fact]
    public void A_reflection_cube_asks_for_every_face_in_turn_and_starts_afresh_after_being_off()
    {
        using var game = TestGame.In();
        var mirror = new Material();
        var cube = game.Spawn(new LiveReflectionCube { camPos = new Entity("Ball").Transform, targetMat = mirror, oneFacePerFrame = true });
        game.RunFrame();
        Camera first = cube.cam!;
        // Cleared once and then left alone, so requested faces pile up as bits. Frame 3 must show
        // three bits; a face asked for twice would leave the count short.
        first.DueCubeFaces = 0;
        for (int frame = 1; frame <= 6; frame++)
        {
            game.RunFrame();
            Assert.Equal(frame, BitOperations.PopCount((uint)first.DueCubeFaces));
        }

        cube.Enabled = false;
        cube.Enabled = true;
        game.RunFrame();

        Assert.True(first.IsGone);
        // After the restart the new camera is the only one still asking, so the old request has
        // been withdrawn.
        Assert.Equal([cube.cam!], game.Runtime.Graphics.CubeRequests);
        Assert.Same(cube.rtex, mirror.GetTexture(ShaderValues.Cube));
    }
}
