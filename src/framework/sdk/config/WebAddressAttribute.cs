using System.ComponentModel.DataAnnotations;

namespace Ostrel;

/// <summary>Marks a setting that must be an http or https address.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WebAddressAttribute() : ValidationAttribute("{0} must be an http or https address.")
{
    public bool AllowsEmpty { get; init; }

    public override bool IsValid(object? value) => (AllowsEmpty && value is "") || Web.TryParseAddress(value as string, out _);
}
