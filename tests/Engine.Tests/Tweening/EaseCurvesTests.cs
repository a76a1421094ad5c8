/*
 * Checks the easing functions, which map progress from 0 to 1 onto an eased value. Rules shared by
 * the curves run over the whole Ease enum, so a new member is tested without editing this class,
 * and single points pin down the exact formulas.
 */
using Rubout.Engine.Tweening;

namespace Rubout.Engine.Tests.Tweening;

public class EaseCurvesTests
{
    public static TheoryData<Ease> AllEases()
    {
        var data = new TheoryData<Ease>();
        foreach (var e in Enum.GetValues<Ease>())
        {
            data.Add(e);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void EveryCurveStartsAtZeroAndEndsAtOne(Ease ease)
    {
        Assert.Equal(0f, EaseCurves.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, EaseCurves.Evaluate(ease, 1f), 5);
        // Progress outside 0 to 1 is clamped, so overshooting time cannot push a value past its
        // end.
        Assert.Equal(1f, EaseCurves.Evaluate(ease, 1.5f), 5);
        Assert.Equal(0f, EaseCurves.Evaluate(ease, -0.5f), 5);
    }

    [Theory]
    [MemberData(nameof(AllEases))]
    public void InOutCurvesPassTheMiddleAndOutMirrorsIn(Ease ease)
    {
        var name = ease.ToString();
        // "InOut" has to be tested first because those names also start with "In". Out curves are
        // reached through their In partner, and Enum.Parse throws if that partner does not exist.
        if (name.StartsWith("InOut", StringComparison.Ordinal))
        {
            Assert.Equal(0.5f, EaseCurves.Evaluate(ease, 0.5f), 4);
        }
        else if (name.StartsWith("In", StringComparison.Ordinal))
        {
            var outEase = Enum.Parse<Ease>("Out" + name[2..]);
            foreach (var t in new[] { 0.1f, 0.3f, 0.7f, 0.9f })
            {
                // Out is In turned around: for the quadratic pair at 0.3, 1 - 0.7 * 0.7 = 0.51.
                Assert.Equal(1f - EaseCurves.Evaluate(ease, 1f - t), EaseCurves.Evaluate(outEase, t), 4);
            }
        }
    }

    /// <summary>
    /// Worked by hand, InOutCubic at 0.25 is 4 * 0.25³ = 0.0625 and InExpo at 0.5 is 2 to the power
    /// of -5 = 0.03125.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.25f, 0.25f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.0625f)]
    [InlineData(Ease.InQuart, 0.5f, 0.0625f)]
    [InlineData(Ease.InQuint, 0.5f, 0.03125f)]
    [InlineData(Ease.OutSine, 0.5f, 0.70710677f)]
    [InlineData(Ease.InExpo, 0.5f, 0.03125f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    public void KnownValues(Ease ease, float t, float expected) => Assert.Equal(expected, EaseCurves.Evaluate(ease, t), 5);

    /// <summary>
    /// These curves leave the 0 to 1 range between their ends, so code using an eased value must
    /// not assume it stays inside.
    /// </summary>
    [Fact]
    public void BackAndElasticOvershoot()
    {
        Assert.True(EaseCurves.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.True(EaseCurves.Evaluate(Ease.OutBack, 0.8f) > 1f);
        Assert.True(EaseCurves.Evaluate(Ease.OutElastic, 0.1f) > 1f);
    }
}
