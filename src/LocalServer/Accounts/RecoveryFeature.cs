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
        routes.PostStateless<ResetRequest>("/api/user/resetpassword/", request => ResetPasswordAsync(routes.Transactions, request));
    }

    private object SubmitEmail(Call call, EmailRequest request)
    {
        var account = Account.Of(call);
        Refusal.Unless(!account.IsGuest, "Not-Registered");
        Refusal.Unless(Credentials.IsEmail(request.Email), "email_not_valid");
        Refusal.Unless(call.Store.FindByEmail(request.Email) is null, EmailTaken);
        Limit.CodesSent.Take(account.Attempts.EmailCodes, call.Now);
        account.EmailCode = VerificationCode.Send(outbox, call.World, request.Email, "code to confirm this address");
        return Reply.Empty;
    }

    private static object VerifyEmail(Call call, VerifyRequest request)
    {
        var account = Account.Of(call);
        var sent = account.EmailCode;
        if (!VerificationCode.Redeem(sent, request.Code, account.Attempts.WrongEmailCodes, call.Now))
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
        Limit.CodesSent.Take(account.Attempts.ResetCodes, world.Now);
        account.ResetCode = VerificationCode.Send(outbox, world, account.Email, "code to reset the password");
        return new { user_id = account.Id };
    }

    // The code is tried before the new password is hashed, so that a wrong one costs no hash, and the hash holds no other
    // request up. A right code is used up by then; should the password not be kept after all, another code is sent for.
    private static async Task<object> ResetPasswordAsync(Transactions transactions, ResetRequest request)
    {
        var isRight = await transactions.RunAsync(world =>
        {
            var account = AccountToReset(world, request);
            return VerificationCode.Redeem(account.ResetCode, request.Code, account.Attempts.WrongResetCodes, world.Now);
        });
        if (!isRight)
            return Reply.Failed(VerificationCode.Rejected);

        var hash = await Passwords.HashAsync(request.Password);
        return await transactions.RunAsync<object>(world =>
        {
            // Whoever guessed at the old password has nothing left to guess at, and whoever knew it is signed out, so
            // neither the guesses nor the checks of the old one keep the player from the new one.
            var account = AccountToReset(world, request);
            account.PasswordHash = hash;
            account.Attempts.WrongLogins.Clear();
            account.Attempts.Hashes.Clear();
            Login.EndAll(world.Store, account.Id);
            return new { account.Username };
        });
    }

    private static Account AccountToReset(World world, ResetRequest request)
    {
        var account = world.Store.Find<Account>(request.UserId) ?? throw new Refusal("user_not_found");
        Credentials.CheckNewPassword(request.Password, request.ConfirmPassword);
        return account;
    }

    private sealed record EmailRequest(string Email = "");

    private sealed record VerifyRequest(string Code = "");

    private sealed record ResetRequest(string UserId = "", string Code = "", string Password = "", string ConfirmPassword = "");
}
