/*
 * Photographs one fixed view of the plaza repeatedly, changing a camera effect or quality setting
 * between shots and measuring each picture. The local Shoot both films and measures, so most steps
 * can be checked against an earlier picture instead of a stored image. Each effect is put back
 * before the next is tried; otherwise the comparisons with the plain picture would mix several
 * effects.
 */
using Marigold.Content.City;
using Marigold.Content.Skies;
using Marigold.Playtest.Filming;
using Marigold.Playtest.Harness;

namespace Marigold.Playtest.Tours;

/// <summary>The plaza through each camera effect and at each level of shader quality.</summary>
sealed class CameraEffectsTour : ITour
{
    public string Name => "camera-effects";

    public void Play(Film film)
    {
        using var game = TestGame.InWorld();
        game.HideInterface();
        // Bloom and ambient occlusion go off before the plain picture is taken, since both are
        // later tested by switching them on.
        QualitySettings quality = game.Runtime.Graphics.Quality;
        (quality.Bloom, quality.AmbientOcclusion) = (false, false);
        Entity camera = game.ViewFrom(new Vector3(8f, 5f, -4f), Places.Clock.Offset(4f, 8f, 0f)).Entity;
        ColorGradeEffect grade = CameraEffects.AddTo(camera);
        game.Run(0.2f);
        PictureMeasures plain = Shoot("plain");

        grade.saturation = 0f;
        game.Expect(Shoot("saturation 0").Colourfulness < 0.02f);
        (grade.saturation, grade.exposure) = (1f, 0.4f);
        // The checks are ratios with some slack: a plain brightness of 0.5 would have to fall
        // below 0.4 here.
        game.Expect(Shoot("exposure 0.4").Brightness < plain.Brightness * 0.8f);
        grade.exposure = 1f;

        BrightnessEffect brightness = camera.Require<BrightnessEffect>();
        brightness.SetContrast(1.5f);
        game.Expect(Shoot("contrast 1.5").Colourfulness > plain.Colourfulness);
        brightness.SetContrast(1f);

        CustomImageEffect custom = camera.Require<CustomImageEffect>();
        custom.EffectMaterial = new Material(Shader.Brightness).Set(ShaderValues.Brightness, 1.4f);
        game.Expect(Shoot("through a brightening material").Brightness > plain.Brightness * 1.1f);
        custom.EffectMaterial = null;

        camera.Require<BoxBlur>().Enabled = true;
        game.Expect(Shoot("blur").Detail < plain.Detail * 0.6f);
        camera.Require<BoxBlur>().Enabled = false;

        quality.AmbientOcclusion = true;
        game.Expect(Shoot("ambient occlusion").Brightness < plain.Brightness);
        quality.AmbientOcclusion = false;

        // These pictures are only filmed, not checked. Levels 0 and 1 go without shadows, and the
        // last level's settings stay in force for the night shots.
        for (int level = 0; level < ShaderKeywords.QualityLevels.Count; level++)
        {
            game.Runtime.Graphics.Globals.QualityLevel = level;
            quality.Shadows = level > 1;
            Shoot($"shader quality {level}{(quality.Shadows ? "" : ", no shadows")}");
        }

        SkyCycle sky = game.Scene.Find<SkyCycle>()!;
        sky.SetTime(6, isPM: true);
        game.RunFrame();
        sky.SetTime(7, isPM: true);
        game.Run(0.2f);
        // Night is the new baseline, as the daylight picture no longer compares. Bloom then stays
        // on, so the scan wave is measured against the bloomed picture.
        PictureMeasures night = Shoot("night");
        quality.Bloom = true;
        PictureMeasures bloomed = Shoot("bloom");
        game.Expect(bloomed.Brightness > night.Brightness);

        game.Press(Key.C);
        game.Run(1.1f);
        game.Expect(Shoot("scan wave").Brightness > bloomed.Brightness);

        PictureMeasures Shoot(string caption)
        {
            film.Shoot(game, caption);
            return PictureMeasures.Of(film.LastPicture);
        }
    }
}
