using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

[assembly: TestFramework("Ziriv.Tests.SideBySide", "Ziriv.Tests")]
[assembly: TestCollectionOrderer("Ziriv.Tests.SideBySide+LongFirst", "Ziriv.Tests")]

namespace Ziriv.Tests;

/// <summary>
/// Runs every test beside the others, rather than each class's tests one after another: a class of journeys takes
/// minutes alone, and the run would wait for the last of them. A class that names a collection with
/// <c>[Collection]</c> keeps its tests together, one after another, and runs alone if the collection's definition says so:
/// that is for tests that share something outside the game, or that time the machine.
/// </summary>
/// <remarks>Each test gets an instance of its class as before; what tests of one class share is their statics.</remarks>
public sealed class SideBySide(IMessageSink sink) : XunitTestFramework(sink)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) => new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

    /// <summary>
    /// The named collections first, as each runs its tests one after another, then the journeys, which take the longest,
    /// then the other tests and the rules' last: the short tests fill the cores while the last journeys end.
    /// </summary>
    public sealed class LongFirst : ITestCollectionOrderer
    {
        public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> collections) =>
            collections.OrderBy(Rank).ThenBy(collection => collection.DisplayName, StringComparer.Ordinal);

        private static int Rank(ITestCollection collection) => collection switch
        {
            // A named collection is named after its class, and a test's own after the class's full name and the test.
            _ when !collection.DisplayName.Contains('.') => 0,
            _ when collection.DisplayName.Contains("Journeys.", StringComparison.Ordinal) => 1,
            _ when collection.DisplayName.Contains("RuleTests.", StringComparison.Ordinal) => 3,
            _ => 2,
        };
    }

    private sealed class Executor(AssemblyName name, ISourceInformationProvider source, IMessageSink sink) : XunitTestFrameworkExecutor(name, source, sink)
    {
        protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
        {
            using var runner = new XunitTestAssemblyRunner(TestAssembly, testCases.Select(Apart), DiagnosticMessageSink, executionMessageSink, executionOptions);
            await runner.RunAsync();
        }

        /// <summary>A class without a <c>[Collection]</c> is in one that xunit names after it.</summary>
        private static IXunitTestCase Apart(IXunitTestCase test, int index) => test.TestMethod.TestClass is var type && type.TestCollection.DisplayName == $"Test collection for {type.Class.Name}"
            ? new Alone(test, $"{type.Class.Name}.{test.TestMethod.Method.Name} #{index}")
            : test;
    }

    /// <summary>A test case in a collection of its own. It runs, and reports, as the test case it wraps.</summary>
    private sealed class Alone : LongLivedMarshalByRefObject, IXunitTestCase
    {
        private IXunitTestCase test = null!;

        [Obsolete("For the deserializer only.", error: true)]
        public Alone()
        {
        }

        public Alone(IXunitTestCase test, string collection) => Wrap(test, collection);

        public ITestMethod TestMethod { get; private set; } = null!;

        public string DisplayName => test.DisplayName;

        public string SkipReason => test.SkipReason;

        public ISourceInformation SourceInformation { get => test.SourceInformation; set => test.SourceInformation = value; }

        public object[] TestMethodArguments => test.TestMethodArguments;

        public Dictionary<string, List<string>> Traits => test.Traits;

        public string UniqueID => test.UniqueID;

        public Exception InitializationException => test.InitializationException;

        public IMethodInfo Method => test.Method;

        public int Timeout => test.Timeout;

        public Task<RunSummary> RunAsync(IMessageSink diagnosticMessageSink, IMessageBus messageBus, object[] constructorArguments, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource) =>
            test.RunAsync(diagnosticMessageSink, messageBus, constructorArguments, aggregator, cancellationTokenSource);

        public void Serialize(IXunitSerializationInfo info)
        {
            info.AddValue("test", test);
            info.AddValue("collection", TestMethod.TestClass.TestCollection.DisplayName);
        }

        public void Deserialize(IXunitSerializationInfo info) => Wrap(info.GetValue<IXunitTestCase>("test"), info.GetValue<string>("collection"));

        private void Wrap(IXunitTestCase wrapped, string collection)
        {
            var (method, type) = ((test = wrapped).TestMethod, wrapped.TestMethod.TestClass);
            TestMethod = new TestMethod(new TestClass(new TestCollection(type.TestCollection.TestAssembly, null, collection), type.Class), method.Method);
        }
    }
}
