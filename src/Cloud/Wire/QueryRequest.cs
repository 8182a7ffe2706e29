namespace Boltwick.Cloud.Wire;

public sealed record QueryRequest(string Collection, Filter[] Filters, Ordering[] Order, int? Limit = null)
{
    /// <summary>A document that lacks a field of the order has no place in it.</summary>
    public bool Matches(Fields? fields) =>
        fields != null && Filters.All(filter => filter.Matches(fields)) && Order.All(by => fields.TryFind(by.Field, out _));

    /// <summary>The stated order, with ties going by id.</summary>
    public int Compare(Document a, Document b)
    {
        foreach (var by in Order)
        {
            var order = Values.Compare(ValueAt(a, by.Field), ValueAt(b, by.Field));
            if (order != 0) return by.Descending ? -order : order;
        }
        return string.CompareOrdinal(a.Path, b.Path);
    }

    private static object? ValueAt(Document document, string[] field) =>
        document.Fields != null && document.Fields.TryFind(field, out var value) ? value : null;
}
