namespace Ostrel;

/// <summary>One step of a guide. Within a guide the ids rise in file order.</summary>
public sealed class TDGuideStep : TableRow<TDGuideStep>
{
    [Column("Id")] public int id { get; private set; }
    [Column("GuideID")] public int guideID { get; private set; }
    [Column("Trigger")] public string trigger { get; private set; } = "";
    [Column("Command")] public string command { get; private set; } = "";
    [Column("CommonParam")] public string commonParam { get; private set; } = "";

    /// <summary>The step to finish first, if above 0.</summary>
    [Column("RequireStepId")] public int requireStepId { get; private set; }

    /// <summary>Progress is saved only at such steps.</summary>
    [Column("KeyFrame")] public bool keyFrame { get; private set; }
}

public sealed class TDGuideStepTable() : DataTable<TDGuideStepTable, TDGuideStep, int>("guide_step", row => row.id)
{
    public static List<TDGuideStep> GetDataAsGuideID(int guideID) => [.. dataList.Where(step => step.guideID == guideID)];

    public static TDGuideStep? GetGuideFirstStep(int guideID) => dataList.FirstOrDefault(step => step.guideID == guideID);

    public static TDGuideStep? GetGuideLastStep(int guideID) => dataList.LastOrDefault(step => step.guideID == guideID);

    protected override void ReportMiss(string message) => Log.e(message);
}
