namespace Toranza.LocalServer.Accounts;

/// <summary>Attaches an address to an account, and resets a forgotten password through it.</summary>
internal sealed class RecoveryFeature(Outbox outbox) : Feature
{
    private const string EmailTaken = "email_is_submited_before";

    public override void Map(Routes routes)
    {
        routes.Post<EmailRequest>("/api/user/email/", SubmitEmail);
        routes.Post<VerifyRequest>("/api/user/verify/", VerifyEmail);
        routes.PostAnonymous<EmailRequest>("/api/user/forget/", SendResetCode);
        routes.PostAnonymous<ResetRequest>("/api/user/resetpassword/", ResetPassword);
    }

    private object SubmitEmail(Call call, EmailRequest request)
    {
        var account = Account.Of(call);
        Refusal.Unless(!account.IsGuest, "Not-Registered");
        Refusal.Unless(Credentials.IsEmail(request.Email), "email_not_valid");
        Refusal.Unless(call.Store.FindByEmail(request.Email) is null, EmailTaken);
        account.EmailCode = VerificationCode.Send(outbox, call.World, request.Email, "code to confirm this address");
        return Reply.Empty;
    }

    private static object VerifyEmail(Call call, VerifyRequest request)
    {
        var account = Account.Of(call);
        if (account.EmailCode is not { } sent || !sent.Redeem(request.Code, call.Now))
            return Reply.Failed(VerificationCode.Rejected);

        // Another account may have confirmed the address since the code went out.
        Refusal.Unless(call.Store.FindByEmail(sent.Address) is null, EmailTaken);
        call.Store.SetEmail(account, sent.Address);
        account.ResetCode = null;
        return new EmailLink(account.Id, sent.Address);
    }

    private object SendResetCode(World world, EmailRequest request)
    {
        var account = world.Store.FindByEmail(request.Email);
        Refusal.Unless(account?.Email is not null, "email_not_found");
        account.ResetCode = VerificationCode.Send(outbox, world, account.Email, "code to reset the password");
        return new { user_id = account.Id };
    }

    private static object ResetPassword(World world, ResetRequest request)
    {
        var account = world.Store.Find<Account>(request.UserId) ?? throw new Refusal("user_not_found");
        Credentials.CheckNewPassword(request.Password, request.ConfirmPassword);
        if (account.ResetCode is not { } sent || !sent.Redeem(request.Code, world.Now))
            return Reply.Failed(VerificationCode.Rejected);

        account.SetPassword(request.Password);
        return new { account.Username };
    }

    private sealed record EmailRequest(string Email = "");

    private sealed record VerifyRequest(string Code = "");

    private sealed record ResetRequest(string UserId = "", string Code = "", string Password = "", string ConfirmPassword = "");
}
