namespace BrennixTable;

/// <summary>A row of a table: fills its columns from the items of one record.</summary>
public interface ITableRow
{
    void Deserialize(TableReader reader);
}

/// <summary>A row stored in its table's map under its <see cref="Id"/>.</summary>
public interface IKeyedRow<out TKey> : ITableRow
{
    TKey Id { get; }
}
