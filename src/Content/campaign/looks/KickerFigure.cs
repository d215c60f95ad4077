namespace Pitch.Content;

/// <summary>A footballer whose animator answers to <see cref="BallerAnimation"/>.</summary>
public sealed record KickerFigure(SkeletonView View, Baller_SkinChanger Looks, Animator Animator) : Figure(View, Looks);
