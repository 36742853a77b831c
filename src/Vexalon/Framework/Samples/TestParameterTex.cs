namespace Net.Tarnel.Samples;

/// <summary>Marks an object as a trial of the <see cref="ParameterTexture"/>.</summary>
public sealed class _TestParameterTex : Component;
