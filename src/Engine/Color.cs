/*
 * Holds four mutable colour channels, compared by value, opaque by default.
 */
namespace Engine;

public record struct Color(float R, float G, float B, float A = 1f);
