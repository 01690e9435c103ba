/*
 * Lists the forms a value can be saved in; SavedType picks one for each type.
 */
namespace Worldferry.Engine;

internal enum SavedKind { Int, Float, Bool, Text, Enum, Vector, Asset, Array, List, Record }
