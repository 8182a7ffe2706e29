/*
 * Pairs a field with a direction, ascending by default; the array compares by reference, so equal
 * segments do not make equal orderings.
 */
namespace Boltwick.Cloud.Wire;

public sealed record Ordering(string[] Field, bool Descending = false);
