/*
 * Raises QV0001 when the side of a `?.`, `is`, `==`, `!=`, `??` or `??=` that is tested for null
 * is a kept reference to a Destructible or a type derived from it. Initialize resolves that type
 * at the start of each compilation and hands it to a NullTests. Its Check picks the tested
 * operand, strips the conversions, then asks IsHeld and IsEngineObject before it reports. Check
 * changes no state, as concurrent execution requires.
 */
using System.Collections.Immutable;
using System.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Quorvel.Analyzers;

/// <summary>
/// A destroyed object or component is still a reference, so a null test passes it as if it were there.
/// Refuses every null test on one, so that <c>IsLive()</c> stays the only way to ask.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class LivenessAnalyzer : DiagnosticAnalyzer
{
    public const string Id = "QV0001";

    /// <summary>
    /// Check passes the form of the test as {0} and the type's name as {1}, in that order, so `door
    /// == null` on a Door field reads "'== null' does not see a destroyed Door".
    /// </summary>
    private static readonly DiagnosticDescriptor Rule = new(
        Id,
        "Null test on an engine object",
        "'{0}' does not see a destroyed {1}; test it with IsLive()",
        "Correctness",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => ImmutableArray.Create(Rule);

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterCompilationStartAction(start =>
        {
            // Where the type cannot be resolved, no action is registered and nothing is reported.
            // The symbol belongs to one compilation, so it is looked up at each start.
            if (start.Compilation.GetTypeByMetadataName("Quorvel.Engine.Destructible") is not { } destructible)
                return;

            var checker = new NullTests(destructible);
            start.RegisterOperationAction(
                checker.Check,
                OperationKind.ConditionalAccess,
                OperationKind.IsPattern,
                OperationKind.Binary,
                OperationKind.Coalesce,
                OperationKind.CoalesceAssignment
            );
        });
    }

    private sealed class NullTests(INamedTypeSymbol destructible)
    {
        public void Check(OperationAnalysisContext context)
        {
            // A null operand here means that the operation is no null test, and ends the check
            // below. `!=` is reported as `== null`, and `is not null` as `is null`.
            var (tested, form) = context.Operation switch
            {
                IConditionalAccessOperation access => (access.Operation, "?."),
                IIsPatternOperation { Pattern: var pattern } test when IsNullPattern(pattern) => (
                    test.Value,
                    "is null"
                ),
                IBinaryOperation { OperatorKind: BinaryOperatorKind.Equals or BinaryOperatorKind.NotEquals } binary => (
                    NullComparedWith(binary),
                    "== null"
                ),
                ICoalesceOperation coalesce => (coalesce.Value, "??"),
                ICoalesceAssignmentOperation assignment => (assignment.Target, "??="),
                _ => (null, ""),
            };
            // A comparison can wrap the operand in an implicit conversion, to object for instance,
            // which would hide the engine type from the checks below.
            while (tested is IConversionOperation conversion)
                tested = conversion.Operand;
            if (tested is not null && IsHeld(tested) && tested.Type is { } type && IsEngineObject(type))
                context.ReportDiagnostic(
                    Diagnostic.Create(Rule, context.Operation.Syntax.GetLocation(), form, type.Name)
                );
        }

        /// <summary>
        /// A reference that was kept in a field, a variable or an auto-property, and may have been destroyed since.
        /// A lookup (<c>GetComponent</c>, <c>Scenes.FindFirst</c>, <c>GameManager.LivePlayer</c>) gives a live one or
        /// null, so there null is the only absence.
        /// </summary>
        private static bool IsHeld(IOperation operation) =>
            operation switch
            {
                IInvocationOperation => false,
                IConditionalAccessOperation access => IsHeld(access.WhenNotNull),
                IPropertyReferenceOperation { Property: var property } => IsAutoProperty(property),
                _ => true,
            };

        /// <summary>
        /// Counts a property such as `{ get; private set; }`, whose accessors all lack bodies. One
        /// that comes from a referenced assembly has no syntax to look at, so Any gives false and
        /// it passes for a lookup.
        /// </summary>
        private static bool IsAutoProperty(IPropertySymbol property) =>
            property.DeclaringSyntaxReferences.Any(reference =>
                reference.GetSyntax() is PropertyDeclarationSyntax { ExpressionBody: null } declaration
                && declaration.AccessorList?.Accessors.All(accessor => accessor is { Body: null, ExpressionBody: null })
                    == true
            );

        private static bool IsNullPattern(IPatternOperation pattern) =>
            pattern switch
            {
                IConstantPatternOperation constant => IsNull(constant.Value),
                INegatedPatternOperation negated => IsNullPattern(negated.Pattern),
                _ => false,
            };

        /// <summary>
        /// Null may stand on either side: `null == door` yields door, as `door == null` does.
        /// </summary>
        private static IOperation? NullComparedWith(IBinaryOperation binary) =>
            IsNull(binary.RightOperand) ? binary.LeftOperand
            : IsNull(binary.LeftOperand) ? binary.RightOperand
            : null;

        /// <summary>
        /// HasValue is needed because an operand that is no constant has a null Value too.
        /// </summary>
        private static bool IsNull(IOperation operation) => operation.ConstantValue is { HasValue: true, Value: null };

        private bool IsEngineObject(ITypeSymbol type)
        {
            for (var candidate = type; candidate is not null; candidate = candidate.BaseType)
                if (SymbolEqualityComparer.Default.Equals(candidate, destructible))
                    return true;
            return false;
        }
    }
}
