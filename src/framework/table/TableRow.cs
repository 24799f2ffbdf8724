using System.Reflection;

namespace Ostrel;

/// <summary>Fills an int, float, bool or string property of a row from the column of that name.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ColumnAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>One row of a table. A property whose column the file lacks keeps its initial value.</summary>
public abstract class TableRow<TSelf> where TSelf : TableRow<TSelf>
{
    private static readonly (string Name, PropertyInfo Property, Func<DataStreamReader, object> Read)[] s_Columns =
    [
        .. from property in typeof(TSelf).GetProperties()
           let column = property.GetCustomAttribute<ColumnAttribute>()
           where column is not null
           orderby property.MetadataToken
           select (column.Name, property, ReaderFor(property.PropertyType)),
    ];

    /// <summary>A new map from column name to field number, in the order of declaration.</summary>
    public static Dictionary<string, int> GetFieldHeadIndex() =>
        s_Columns.Index().ToDictionary(column => column.Item.Name, column => column.Index);

    /// <summary>Consumes exactly one line.</summary>
    /// <param name="filedIndex">From <see cref="DataStreamReader.GetFieldIndex"/>.</param>
    public virtual void ReadRow(DataStreamReader dataR, int[] filedIndex)
    {
        while (dataR.MoreFieldOnRow() is >= 0 and var column)
        {
            if (filedIndex[column] is >= 0 and var number && number < s_Columns.Length)
                s_Columns[number].Property.SetValue(this, s_Columns[number].Read(dataR));
            else
                dataR.SkipField();
        }
    }

    /// <summary>Works out what is derived from the columns, once they have been read.</summary>
    public virtual void Reset()
    {
    }

    private static Func<DataStreamReader, object> ReaderFor(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => reader => reader.ReadInt(),
        TypeCode.Single => reader => reader.ReadFloat(),
        TypeCode.Boolean => reader => reader.ReadBool(),
        TypeCode.String => reader => reader.ReadString(),
        _ => throw new NotSupportedException($"A column of {typeof(TSelf).Name} is a {type.Name}, which no cell can hold."),
    };
}
