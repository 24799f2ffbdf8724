/*
 * Holds the account settings, with separate enable switches for accounts and for payment.
 */
namespace Ostrel;

public sealed class AccountConfig
{
    [Authored] public bool isEnable = true;
    [Authored] public PayAccountConfig payConfig = new();
}

public sealed class PayAccountConfig
{
    [Authored] public bool isEnable = true;
    [Authored] public string app_id = "";
}
