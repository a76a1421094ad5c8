namespace Rubout.Engine.Animation;

/// <summary>The art a bone draws, as far as animations change it: its opacity and whether it shows.</summary>
public interface IBoneView
{
    float Alpha { get; set; }

    bool Visible { get; set; }
}
