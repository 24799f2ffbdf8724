using System.Text.Json.Serialization;

namespace Mistova.Game;

/// <summary>One milestone of the thousand-level task. Every public field is a key of the save file.</summary>
public sealed class ThousandTaskItemData : DataDirtyHandler
{
    /// <summary>The id of its table row.</summary>
    public int idkey;

    /// <summary>It has been paid.</summary>
    public bool isGet;

    private TDThousandTask? m_Conf;

    /// <summary>Null if the table no longer has the row.</summary>
    [JsonIgnore]
    public TDThousandTask? Conf => m_Conf ??= TDThousandTaskTable.GetData(idkey);

    public void Init(int key)
    {
        idkey = key;
        SetDataDirty();
    }

    public void SetGetReward()
    {
        isGet = true;
        SetDataDirty();
    }
}
