/*
 * Converts arrays between masked and plain elements by recursion on depth: each overload hands the
 * one a level shallower to Map, down to the flat arrays, where the element's implicit operator
 * does the work. The result shares no array with the input.
 */
namespace Pelko.Persistence;

/// <summary>Gives every masked type its <c>ToArray</c> conversions, for arrays nested up to five deep. A null array stays null.</summary>
public static class MaskedArrays
{
    extension<TMasked, T>(IMasked<TMasked, T>)
        where TMasked : IMasked<TMasked, T>?
    {
        // The lambda only looks like an identity: returning it as T runs the masked type's
        // implicit conversion.
        public static T[] ToArray(TMasked[] array) => Map<TMasked, T>(array, value => value);

        public static T[][] ToArray(TMasked[][] array) => Map(array, ToArray<TMasked, T>);

        public static T[][][] ToArray(TMasked[][][] array) => Map(array, ToArray<TMasked, T>);

        public static T[][][][] ToArray(TMasked[][][][] array) => Map(array, ToArray<TMasked, T>);

        public static T[][][][][] ToArray(TMasked[][][][][] array) => Map(array, ToArray<TMasked, T>);

        public static TMasked[] ToArray(T[] array) => Map<T, TMasked>(array, value => value);

        public static TMasked[][] ToArray(T[][] array) => Map(array, ToArray<TMasked, T>);

        public static TMasked[][][] ToArray(T[][][] array) => Map(array, ToArray<TMasked, T>);

        public static TMasked[][][][] ToArray(T[][][][] array) => Map(array, ToArray<TMasked, T>);

        public static TMasked[][][][][] ToArray(T[][][][][] array) => Map(array, ToArray<TMasked, T>);
    }

    /// <summary>
    /// Nested levels pass through here too, so a null inner array also stays null.
    /// </summary>
    private static TTo[] Map<TFrom, TTo>(TFrom[] array, Converter<TFrom, TTo> convert) => array is null ? null! : Array.ConvertAll(array, convert);
}
