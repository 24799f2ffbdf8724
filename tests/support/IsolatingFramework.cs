/*
 * Gives each test case of an EngineTest subclass its own copy of the program's assemblies, and
 * with it new statics. The executor swaps such cases for an IsolatedCase just before they run.
 * That case passes the inner one to a Runner, whose constructor points class, method and arguments
 * at the copy, and xunit's base runner does the rest.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Calvorn.Testing;

/// <summary>
/// The engine and the managers are process-wide. So that every <see cref="EngineTest"/> still begins with none of them,
/// it runs on a fresh copy of our assemblies; all other tests run as usual.
/// </summary>
public sealed class IsolatingFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    private sealed class Executor(AssemblyName name, ISourceInformationProvider sources, IMessageSink diagnostics)
        : XunitTestFrameworkExecutor(name, sources, diagnostics)
    {
        protected override void RunTestCases(
            IEnumerable<IXunitTestCase> testCases, IMessageSink sink, ITestFrameworkExecutionOptions options) =>
            base.RunTestCases(testCases.Select(Isolate).ToList(), sink, options);

        /// <summary>
        /// An ExecutionErrorTestCase must stay as it is, because its own run is what reports its
        /// message.
        /// </summary>
        private IXunitTestCase Isolate(IXunitTestCase test) =>
            test is not ExecutionErrorTestCase && test.TestMethod.TestClass.Class.ToRuntimeType().IsSubclassOf(typeof(EngineTest))
                ? new IsolatedCase(test, DiagnosticMessageSink)
                : test;
    }

#pragma warning disable xUnit3000, xUnit3001 // Made after discovery, so it is never serialised.
    private sealed class IsolatedCase(IXunitTestCase inner, IMessageSink diagnostics) : XunitTestCase(
        diagnostics, TestMethodDisplay.ClassAndMethod, TestMethodDisplayOptions.None, inner.TestMethod, inner.TestMethodArguments)
#pragma warning restore xUnit3000, xUnit3001
    {
        public override Task<RunSummary> RunAsync(
            IMessageSink sink, IMessageBus bus, object[] constructorArguments, ExceptionAggregator errors,
            CancellationTokenSource cancel)
        {
            // A theory still in this form finds its rows only while running, so there are no
            // arguments here to translate. With the error added, xunit fails the case without
            // calling the method.
            if (inner is XunitTheoryTestCase)
                errors.Add(new NotSupportedException(
                    "The rows of an engine theory must be texts, numbers, enums or arrays of them."));
            return new Runner(inner, bus, constructorArguments, errors, cancel).RunAsync();
        }
    }

    private sealed class Runner : XunitTestCaseRunner
    {
        public Runner(
            IXunitTestCase test, IMessageBus bus, object[] constructorArguments, ExceptionAggregator errors,
            CancellationTokenSource cancel)
            : base(test, test.DisplayName, test.SkipReason, constructorArguments, test.TestMethodArguments, bus, errors, cancel)
        {
            var fresh = new FreshAssemblies();
            var token = TestMethod.MetadataToken;
            TestClass = fresh.Translate(TestClass);
            // The token tells overloads apart and is the same in both copies. It is unique only
            // within one module, and inherited methods may come from another, hence the name
            // check.
            TestMethod = TestClass.GetMethods().Single(method => method.MetadataToken == token && method.Name == TestMethod.Name);
            // Reflection would reject an enum of the old copy where the method expects the new
            // one.
            TestMethodArguments = TestMethodArguments?.Select(fresh.Translate).ToArray();
        }
    }
}
