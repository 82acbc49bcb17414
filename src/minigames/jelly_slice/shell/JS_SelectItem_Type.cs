/*
 * Sorts skin buttons by kind, under numbers set explicitly.
 */
namespace SlimeToy.JellySlice;

public enum JS_SelectItem_Type
{
    Ball = 0,
    Road = 1,
    Drum = 2,
    Color = 3,
}
