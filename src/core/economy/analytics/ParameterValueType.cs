/*
 * Lists three kinds of value: text, whole number and floating-point number.
 */
namespace SlimeToy.Pet;

public enum ParameterValueType
{
    String,
    Long,
    Double,
}
