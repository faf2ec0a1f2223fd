using System.CommandLine;
using Mirovale.Desktop;

var root = GameCommand.Create();
root.Subcommands.Add(ServerCommand.Create());
root.Subcommands.Add(AdminCommand.Create());

try
{
    // Synchronously: some systems let only the process's first thread open a window.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartFailure failure)
{
    Terminal.ReportFailure(failure.Message);
    return 1;
}
catch (Exception failure)
{
    Terminal.ReportCrash(failure);
    return 1;
}
